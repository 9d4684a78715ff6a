using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.UI.Hints;

public sealed partial class HintInfoManage
{
    /// <summary>The idle screens of the pool.</summary>
    private readonly List<HintBlackScreen> _blackScreen = [];

    /// <summary>The one that stays black until it is told to go. It is never pooled.</summary>
    private HintBlackScreen? blackScreen;

    private int blackScreenNumber;

    /// <summary>Fades to black, holds for <paramref name="time"/>, and fades back. Several can run at once.</summary>
    public static void PlayBlackEffect(float time = 1f, float fadetime = 0.5f) => PooledScreen().PlayBlack(time, fadetime);

    /// <summary>With one callback at full black and one at the end.</summary>
    public static void PlayBlackEffect(Action? blackevent, Action? blackeventLate, float time = 1f, float fadetime = 0.5f) =>
        PooledScreen().PlayBlack(blackevent, blackeventLate, time, fadetime);

    /// <summary>With a callback at full black, or at the end when <paramref name="bol"/> is set.</summary>
    public static void PlayBlackEffect(Action? blackevent, bool bol = false, float time = 1f, float fadetime = 0.5f) =>
        PooledScreen().PlayBlack(blackevent, bol, time, fadetime);

    public static void ShowBlackScreen(Action? blackevent = null)
    {
        HintBlackScreen screen = Instance.blackScreen ??= Instance.InitCreateBlackScreen("黑幕遮罩");
        if (screen.isActivate)
            Log.Error("黑屏已经显示!");
        else
            screen.ShowBlack(blackevent);
    }

    public static void HideBlackScreen()
    {
        if (_Instance.OrNull()?.blackScreen is { isActivate: true } screen)
            screen.HideBlack();
        else
            Log.Error("还没有显示的黑屏!");
    }

    public static void RecoverBlackScreen(HintBlackScreen screen) => Instance._blackScreen.AddToListWithUniqueCheck(screen);

    private static HintBlackScreen PooledScreen() => TakeFirst(Instance._blackScreen) ?? Instance.InitCreateBlackScreen("");

    private HintBlackScreen InitCreateBlackScreen(string name)
    {
        var rect = UiRect.Create(name == "" ? $"黑屏特效_{blackScreenNumber}" : name, this);
        blackScreenNumber++;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        rect.SetAsFirstSibling();

        HintBlackScreen screen = rect.Owner.Add<HintBlackScreen>();
        screen.InitData(rect.Owner.Add<Image>());
        return screen;
    }
}
