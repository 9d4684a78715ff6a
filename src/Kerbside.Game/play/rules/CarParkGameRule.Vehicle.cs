using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Effects;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Game.Play.Rules;

// The vehicle's body, which the level vehicle resets and boosts, and its radio, which the level radio plays.
public sealed partial class CarParkGameRule
{
    /// <summary>Just after the cockpit first tunes the radio, half a second in, so that the mode's own music has the last word.</summary>
    private const float LevelMusicAfter = 0.6f;

    private readonly LevelVehicle levelVehicle;
    private readonly LevelRadio radio;

    public Body? userCarRigidbody { get => levelVehicle.userCarRigidbody; set => levelVehicle.userCarRigidbody = value; }

    /// <summary>Supplies the last safe pose.</summary>
    public required EasyTrafficSystem trafficSystem { get => levelVehicle.trafficSystem; set => levelVehicle.trafficSystem = value; }
    public string nosSoundEffect { get => levelVehicle.nosSoundEffect; set => levelVehicle.nosSoundEffect = value; }
    public string[] MusicList { get => radio.MusicList; set => radio.MusicList = value; }
    public string[] MusicList_FreeMode { get => radio.MusicList_FreeMode; set => radio.MusicList_FreeMode = value; }

    /// <summary>The radio's clip; −1 when it is off.</summary>
    public int nowMuiscIndex { get => radio.nowMuiscIndex; set => radio.nowMuiscIndex = value; }

    /// <summary>Stepping past the last clip turns the radio off, instead of going back to the first.</summary>
    public bool enableCloseByRadioButton { get => radio.enableCloseByRadioButton; set => radio.enableCloseByRadioButton = value; }

    public Body UserCarBody => levelVehicle.UserCarBody;

    /// <summary>Puts the vehicle back on the road.</summary>
    public void OnResetPosition() => levelVehicle.OnResetPosition();

    /// <summary>For a step whose pull-in has lost its bay: the driver may drive, and reset, again.</summary>
    public void GiveWheelBack()
    {
        userCar.IgnoreDriverInput = false;
        CarControl = true;
        ResetCamera();
    }

    /// <summary>The nitro boost. It raises the top speed of this vehicle and never that of its stored record.</summary>
    public void AddSpeed() => levelVehicle.AddSpeed();

    public void randomPlayMusic() => LevelRadio.PlayAnyPlaylist();

    /// <summary>Moves the radio on by so many clips. Gives the clip's name, or nothing once the radio is off.</summary>
    public string PlayNextMuisc(int step) => radio.PlayNext(step);
}
