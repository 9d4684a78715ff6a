namespace Kerbside.Game.Frontend.Refills;

/// <summary>The lives panel: one life for a video.</summary>
public sealed class PPAdderCanvas : RefillCanvas
{
    public const string TemplatePath = "PPAddCanvas";

    /// <summary>With more lives than this, whatever the cap, the video button is covered.</summary>
    private const int MostLivesOffered = 9;

    protected override float RemainingWait => PPAdder.GetSington().ShownWait;

    public override void CheckBuyState() => watchADsMask.SetActive(PPAdder.GetSington().playerLife > MostLivesOffered);

    public override void SuccessWatchADs()
    {
        Sounds.Play("Buy");
        PPAdder.GetSington().AddPlayerLife(1);
        OnClose();
    }

    public void OnClose() => Owner.Destroy();
}
