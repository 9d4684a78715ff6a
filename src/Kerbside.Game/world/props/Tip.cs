using Kerbside.Game.Core.Time;

namespace Kerbside.Game.World.Props;

/// <summary>A tip that holds the game still until it is pressed away, which it cannot be in its first second.</summary>
public sealed class Tip : Behaviour
{
    private const float ReadingSeconds = 1f;

    public bool readOver;

    protected override void Started()
    {
        TimeManager.scale = 0f;
        Tween.After(ReadingSeconds, () => readOver = true).For(this);
    }

    protected override void Frame()
    {
        if (!readOver || !(InputSystem.Current.MouseButton.WentDown || UiSystem.Current.FreeKeyWentDown(Key.Enter)))
            return;

        Owner.Destroy();
        TimeManager.scale = 1f;
    }
}
