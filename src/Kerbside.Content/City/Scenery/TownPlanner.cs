namespace Kerbside.Content.City.Scenery;

/// <summary>Decides what stands where. Land goes to whoever claims it first, so what must be there comes before what fills in.</summary>
internal static class TownPlanner
{
    public static Town LayOut(StreetPlan plan)
    {
        var town = new Town(plan);
        Roadworks.Lay(town);
        Coast.Lay(town);
        Viaduct.Lay(town);
        Lots.Lay(town);
        Verges.Lay(town);
        Harbour.Lay(town);
        Hillside.Lay(town);
        Suburb.Lay(town);
        Downtown.Lay(town);
        Countryside.Lay(town);
        Attractions.Lay(town);

        // Last, so that it is drawn last within its chunk and costs nothing where a street hides it.
        Landscape.Lay(town);
        return town;
    }
}
