namespace Kerbside.Game.Frontend.Gifts;

/// <summary>Shows one of several pictures, picked at random, on the image of its object.</summary>
public sealed class RandomGift : Behaviour
{
    public required Sprite[] giftTypes;
    public Image? giftImage;

    public void ShowGift()
    {
        int index = Rng.Range(0, giftTypes.Length);
        Log.Info($" length{giftTypes.Length}      {index}");
        giftImage?.Sprite = giftTypes.ElementAtOrDefault(index);
    }

    protected override void Started()
    {
        giftImage = Get<Image>();
        ShowGift();
    }
}
