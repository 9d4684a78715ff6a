namespace Kerbside.Content;

/// <summary>Everything that the game can load. Registering is cheap: nothing is built until it is asked for.</summary>
public static class GameContent
{
    /// <summary>Shared by every run of the process, so that meshes, pictures and sounds are made once.</summary>
    public static ContentLibrary Library { get; } = Create();

    /// <summary>A library of its own, for a caller that adds to it.</summary>
    public static ContentLibrary Create()
    {
        var library = new ContentLibrary();
        library.BuildOrder.AddRange(Game.Catalogue.GameScenes.All.Select(scene => scene.Name));
        Data.GameTable.Register(library);
        Driving.DrivingControls.Register(library);
        Screens.CommonScreens.Register(library);
        Screens.ControllerKit.Register(library);
        Driving.ProvingGround.Register(library);
        Screens.ServiceContent.Register(library);
        Screens.PromoContent.Register(library);
        Screens.PhotoScreens.Register(library);
        Audio.SoundContent.Register(library);
        City.CityScenery.Register(library);
        World.WorldContent.Register(library);
        People.Crowd.Register(library);
        Vehicles.VehicleContent.Register(library);
        Screens.GarageScene.Register(library);
        Screens.MenuContent.Register(library);
        Levels.FreeDrive.Register(library);
        Screens.FuelPanel.Register(library);
        Levels.LevelScene.Register(library);
        return library;
    }
}
