using Kerbside.Content.City;

namespace Kerbside.Dev.Tours;

/// <summary>The sights: each district from its best side, the underpass, and every place that a level can send a bus to.</summary>
public sealed class CityTour : ITour
{
    public string Name => "city";

    public void Visit(TourGuide guide)
    {
        StreetPlan plan = StreetPlan.City;
        guide.Start(CityScenery.SceneName).Run(0.5f);
        foreach (District district in Enum.GetValues<District>())
            guide.Shot(
                district.ToString().ToLowerInvariant(), CityView.Of(district).From, CityView.Of(district).Towards, CityView.FieldOfView);

        StreetPose approach = plan.Way("Foundry", "Station").Lane(-12f);
        guide.Shot("underpass", approach.Point(0f, 5f, 0f), approach.Point(0f, 7f, 40f));
        foreach (Place place in plan.Places)
            guide.Shot(place.Name.ToLowerInvariant(), place.Front.Point(-16f, 7f, -17f), place.Front.Point(0f, 5f, Place.ForecourtDepth));
    }
}
