/*
 * Turns an errand line of a route into a parking node where people wait on the pavement. Step only
 * sketches the node, giving its name, bay, flag and hold time. Register walks the same Errand.All
 * list to tie each node name to Build and each bar name to its template, so a sketch can be built
 * only once that has run. Build then adds the scenery, the people and the bay.
 */
using Kerbside.Content.City;
using Kerbside.Content.People;
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Errands;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Content.Levels;

/// <summary>The "errand" step: a bay outside a place, where somebody waits on the pavement and a bar fills while the bus stands.</summary>
internal static class Errands
{
    private const int UsualSeconds = 3;
    private const float Kerb = CrossSection.Kerb - CrossSection.KerbLane, FacingTheRoad = -90f;

    public static void Step(RouteLine line, Route route)
    {
        Spot spot = line.Spot();
        int seconds = line.Option("hold", UsualSeconds);
        // The words are dictionary keys, so two errands with the same Word would throw here.
        Errand errand = line.Choice(Errand.All.ToDictionary(kind => kind.Word));
        route.DriveTo(spot,
            new NodeSketch(errand.NodeName, spot.Bay).With(errand.Flag, true).With(nameof(ParkCarNode.keepTime), (float)seconds));
    }

    public static void Register(ContentLibrary library)
    {
        foreach (Errand errand in Errand.All)
        {
            LevelNodes.Add(library, errand.NodeName, node => Build(node, errand));
            library.AddTemplate(errand.Bar, () => HoldBar.Build(errand.Caption, errand.Icon, Theme.Accent));
        }
    }

    private static void Build(SceneObject node, Errand errand)
    {
        SceneObject pavement = node.Child("Pavement", new Vector3(Kerb, CrossSection.KerbHeight, 0f));
        errand.Scenery.Place(pavement, new Vector3(2.7f, 0f, 7f), Vector3.Up * (FacingTheRoad + 20f));
        // Each person stands 1 further from the road and 0.3 further back than the one before: x
        // 1.3, z 5, then x 2.3, z 4.7.
        DancePeople[] people =
            [.. errand.People.Select((look, i) =>
                Figure.Build(look, pavement, new Vector3(1.3f + i, 0f, 5f - i * 0.3f), FacingTheRoad + 20f))];

        BaySize size = BaySize.Roomy.ForBusInPlay();
        // The first person becomes the host, so an errand with no People fails on people[0].
        node.Add(new ParkCarNode
        {
            parckAre = Bay.Build(node, size),
            startPoint = node.Child("startPoint", Vector3.Back * (size.Centre.Y * 0.5f - 0.1f)).Transform,
            endPoint1 = node.Child("endPoint1", Vector3.Forward * 0.1f).Transform,
            endPoint2 = node.Child("endPoint2").Transform,
            host = people[0],
        });
    }
}
