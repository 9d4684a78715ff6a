using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Daily;

/// <summary>A day of the older bonus window.</summary>
public sealed class DayItem : Behaviour
{
    private const float CoinsDelay = 1f;

    public required Text day, money;

    /// <summary>The looks of a day to come and of a taken one.</summary>
    public required Image image, hasImage;

    public int coins;

    /// <summary>The amount stays a surprise until the day is taken.</summary>
    public bool hideMoney;

    /// <summary>The "GetCoins" animation: the tween on the cell's own object.</summary>
    public UITween? showAnimator;

    public AudioClip? sound;

    private AudioSource? getCoinsAudio;

    public void SetToHasGet() => ShowTaken("");

    public void ShowAnimate()
    {
        (day.Value, day.Color) = ("TODAY", Color.White);
        CallAfter(PlayGetCoins, CoinsDelay);
    }

    public void PlayGetCoins()
    {
        ShowTaken("+" + coins);
        showAnimator?.Show();
        PlaySound();
    }

    public void PlaySound() => getCoinsAudio?.Play();

    protected override void Created()
    {
        getCoinsAudio = Owner.Add(new AudioSource { Clip = sound });
        showAnimator ??= Get<UITween>();
        money.Value = hideMoney ? "" : "+" + coins;
    }

    private void ShowTaken(string amount) => (money.Value, image.Enabled, hasImage.Enabled) = (amount, false, true);
}
