namespace Kerbside.Game.Services.Network;

/// <summary>A full-screen ad. It suspends the game until it has run its length or the player closes it.</summary>
public sealed class AdCard : Behaviour
{
    public required float seconds;
    public required Text countdown;
    public required Image progress;

    private Action? clicked;
    private Action<bool>? closed;

    /// <summary>Raised every frame with the seconds played: tweens stand still while the game is suspended.</summary>
    public Bindings<float> Advanced { get; } = new();

    private float Elapsed { get; set; }

    protected override bool RunsWhileSuspended => true;

    /// <param name="onClicked">The player pressed the ad itself.</param>
    /// <param name="onClosed">Told whether it ran to its end.</param>
    public void Play(Action onClicked, Action<bool> onClosed)
    {
        (clicked, closed) = (onClicked, onClosed);
        Host.Current.Suspended = true;
        Show();
    }

    public void Click() => clicked?.Invoke();

    public void Close()
    {
        Interlocked.Exchange(ref closed, null)?.Invoke(Elapsed >= seconds);
        Owner.Destroy();
    }

    protected override void Frame()
    {
        Elapsed += Clock.RealDelta;
        Show();
        if (Elapsed >= seconds)
            Close();
    }

    protected override void Destroyed() => Host.Current.Suspended = false;

    private void Show()
    {
        countdown.Set((int)MathF.Ceiling(MathF.Max(seconds - Elapsed, 0f)));
        progress.FillAmount = Elapsed / seconds;
        Advanced.Raise(Elapsed);
    }
}
