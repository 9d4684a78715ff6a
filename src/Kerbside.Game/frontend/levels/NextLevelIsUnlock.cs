using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Levels;

/// <summary>Hides its object unless the level after the current one exists and is still locked.</summary>
public sealed class NextLevelIsUnlock : Behaviour
{
    public void CheckShow()
    {
        TblLevelDataData next = Main.GetNowLevelData(Main.GetUserData().nowlevel + 1);
        if (ModeInfo.IsInFreeMode() || next.isunlcok || next.Time <= 0f)
            Owner.SetActive(false);
    }

    protected override void Started() => CheckShow();
}
