namespace Kerbside.Game.Core.Time;

/// <summary>
/// Rewards that the player has been shown and is paid a moment later. A plain delayed call would be dropped by a scene switch;
/// these are settled early instead when the scene is left or the game quits.
/// </summary>
public sealed class PendingPayments : Behaviour
{
    private static PendingPayments? instance;

    private readonly List<Payment> owed = [];

    /// <summary>Runs <paramref name="pay"/> exactly once: after so many real seconds, or sooner if the scene ends.</summary>
    public static void After(float realSeconds, Action pay)
    {
        PendingPayments ledger = Singleton.InScene(ref instance, nameof(PendingPayments));
        var payment = new Payment(pay);
        ledger.owed.Add(payment);
        Tween.After(realSeconds, () => ledger.Settle(payment));
    }

    protected override void Quitting() => SettleAll();

    // Every disable precedes any destroy, so whatever a payment touches is still there.
    protected override void BecameDisabled() => SettleAll();

    private void SettleAll()
    {
        while (owed.Count > 0)
            Settle(owed[0]);
    }

    private void Settle(Payment payment)
    {
        if (owed.Remove(payment))
            Guard.Run(payment.Pay, this);
    }

    private sealed class Payment(Action pay)
    {
        public Action Pay => pay;
    }
}
