using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Game.Play.Stops;

/// <summary>A simpler stop that watches a fixed group of people, and removes its parent once all of them have gone.</summary>
public sealed class BusParkMission : Behaviour
{
    private const int FewestAbsent = 3, MostAbsent = 4;

    public List<DancePeople> list = [];
    public bool detect;

    /// <summary>Takes a bay's report and does nothing with it.</summary>
    public void ParkOK(SceneObject obj) { }

    public void NextPeople() { }

    protected override void Started()
    {
        for (int absent = Rng.Range(FewestAbsent, MostAbsent + 1); absent > 0 && list.Count > 0; absent--)
            Rng.Take(list).Owner.Destroy();
    }

    protected override void Frame()
    {
        if (!detect || list.Exists(static person => person.IsAlive() && person.Owner.ActiveSelf))
            return;

        (Transform.Parent ?? Transform).Owner.Destroy();
        UITween.HideTween("OpenBusDoor2");
        NotificationCenter.DefaultCenter.PostNotification(this, "BusPeopleGoInOver");
    }
}
