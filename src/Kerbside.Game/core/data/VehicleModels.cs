namespace Kerbside.Game.Core.Data;

/// <summary>Where a vehicle's models are found.</summary>
public static class VehicleModels
{
    /// <summary>The showroom model. A stored name that has no model, as a damaged save may hold, gives the vehicle's own.</summary>
    public static string ShowModelPath(this TblCarData car)
    {
        string path = "ShowBus/" + car.toshow;
        if (Resource.Exists<Template>(path))
            return path;

        Log.Error($"There is no showroom model \"{path}\" for {car.key}; it shows its own.");
        return "ShowBus/" + car.key;
    }
}
