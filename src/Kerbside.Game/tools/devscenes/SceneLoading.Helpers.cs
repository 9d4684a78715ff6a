/*
 * Changes display elements only while they are alive, so that SceneLoading's callers need no
 * checks; the component form goes through its owner.
 */
namespace Kerbside.Game.Tools.DevScenes;

// Each display element may be missing.
public sealed partial class SceneLoading
{
    public static void SetActive(SceneObject? target, bool flag)
    {
        // Skips a state already set, since Frame asks every frame.
        if (target.IsAlive() && target.ActiveSelf != flag)
            target.SetActive(flag);
    }

    public static void SetActive(Component? target, bool flag)
    {
        if (target.IsAlive())
            SetActive(target.Owner, flag);
    }

    public static void SetFillAmount(Image? image, float value) => image.OrNull()?.FillAmount = value;

    public static void FillInfo(Text? text, string info) => text.OrNull()?.Value = info;
}
