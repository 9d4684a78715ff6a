using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Testing;

public sealed partial class TestGame
{
    /// <summary>On the proving ground, with the controls of a steering scheme on show.</summary>
    public static TestGame OnProvingGround(CtrlChoose.CtrlType scheme = default)
    {
        TestGame game = InScene(ProvingGround.SceneName, () => Prefs.SetInt(CtrlChoose.Key, (int)scheme));
        game.Step(3);
        return game;
    }

    /// <summary>In free drive, with the wheel in the player's hands.</summary>
    public static TestGame InFreeDrive(Action? prepare = null)
    {
        TestGame game = InScene(GameScenes.ingame.Name, () =>
        {
            ModeInfo.GameStartSet();
            Prefs.SetFlag(ModeInfo.IsFreeMode, true);
            prepare?.Invoke();
        });
        game.Run(4f);
        game.GetUnderWay();
        return game;
    }
}
