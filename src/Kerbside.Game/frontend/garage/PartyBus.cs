using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>Dresses a vehicle in the paint and wheels of its record, and gives one that can be driven its top speed and steering.</summary>
public sealed class PartyBus : Behaviour
{
    public const string TextureFolder = "CarTex/";

    public required Material body;
    public required Material wheel;
    public string CarName = "car1";

    /// <summary>The trailer that is hitched to the vehicle.</summary>
    public SceneObject? nowConnetBody;

    private TblCarData? Record => TblDataExtensions.TryGetCustom<TblCarData>(CarName);

    public void FreashPartyBusSurface()
    {
        Main.Sington();
        if (Record is not { } car)
            return;

        Dress(body, car.nowpaint);
        Dress(wheel, car.nowwheel);
        if (TryGet(out CarController? controller))
            (controller.SteerAngle, controller.MaxSpeed) = (car.HandlingAt(car.nowLevel), car.SpeedAt(car.nowLevel));
    }

    public void FreashPartyBusSurface_Temp_Wheel() => Dress(wheel, Record?.tempwheel);

    public void FreashPartyBusSurface_Temp_Color() => Dress(body, Record?.temppaint);

    protected override void Created()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashPartyBusSurface));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashPartyBusSurface_Temp_Wheel));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashPartyBusSurface_Temp_Color));
    }

    // A model that is put away hears no notifications, so it catches up each time it is brought out.
    protected override void BecameEnabled() => FreashPartyBusSurface();

    private static void Dress(Material material, TblItemData? item)
    {
        if (item is not null)
            material.Texture = Resource.Load<Texture>(TextureFolder + item.resouce);
    }
}
