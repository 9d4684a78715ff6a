using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Effects;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Game.Play.Rules;

// What the rules do to the vehicle itself: the reset, the nitro boost and the radio.
public sealed partial class CarParkGameRule
{
    private const float ResetDropHeight = 3f;

    /// <summary>In metres, beyond the ends of the vehicle's body, kept clear when it is reset.</summary>
    private const float ResetRoom = 1.5f;
    private const float NitroSeconds = 5f, NitroFactor = 3f, NitroLaunchSpeed = 10f, NitroTopSpeedRaise = 10f, Standstill = 0.1f;

    /// <summary>Just after the cockpit first tunes the radio, half a second in, so that the mode's own music has the last word.</summary>
    private const float LevelMusicAfter = 0.6f;

    private static readonly string[] DrivingPlaylists = ["game1", "game2", "game3"];

    public Body? userCarRigidbody;

    /// <summary>Supplies the last safe pose.</summary>
    public required EasyTrafficSystem trafficSystem;
    public string nosSoundEffect = "";
    public string[] MusicList = [];
    public string[] MusicList_FreeMode = [];

    /// <summary>The radio's clip; −1 when it is off.</summary>
    public int nowMuiscIndex;

    /// <summary>Stepping past the last clip turns the radio off, instead of going back to the first.</summary>
    public bool enableCloseByRadioButton = true;

    public Body UserCarBody => userCarRigidbody ??= userCar.Require<Body>();

    /// <summary>Puts the vehicle back on the road.</summary>
    public void OnResetPosition()
    {
        // A step that has taken the wheel gives it back only once its bay has been held.
        if (userCar.IgnoreDriverInput)
            return;
        float reach = (userCar.Get<BoxCollider>()?.Size.Z ?? 0f) / 2f + ResetRoom;
        (Vector3 position, Quaternion rotation) = trafficSystem.ResetPose(userCar.Transform, reach);
        userCar.Transform.SetPose(position + Vector3.Up * ResetDropHeight, rotation);
        UserCarBody.Halt();
    }

    /// <summary>For a step whose pull-in has lost its bay: the driver may drive, and reset, again.</summary>
    public void GiveWheelBack()
    {
        userCar.IgnoreDriverInput = false;
        CarControl = true;
        ResetCamera();
    }

    /// <summary>The nitro boost. It raises the top speed of this vehicle and never that of its stored record.</summary>
    public void AddSpeed()
    {
        Vector3 velocity = UserCarBody.Velocity;
        UserCarBody.Velocity = velocity.Length() < Standstill ? userCar.Transform.Forward * NitroLaunchSpeed : velocity * NitroFactor;
        userCar.MaxSpeed += NitroTopSpeedRaise;
        userCar.GetInChildren<NosControl>()?.NosToogle(true);
        Main.PlaySoundEffect(nosSoundEffect);
        Tween.After(NitroSeconds, EndNitro);
    }

    public void randomPlayMusic() => Music.StartPlaylist(Rng.Pick(DrivingPlaylists));

    /// <summary>Moves the radio on by so many clips. Gives the clip's name, or nothing once the radio is off.</summary>
    public string PlayNextMuisc(int step)
    {
        string[] clips = isFreeMode ? MusicList_FreeMode : MusicList;
        nowMuiscIndex += step;
        if (!enableCloseByRadioButton && clips.Length > 0)
            nowMuiscIndex %= clips.Length;

        if (clips.ElementAtOrDefault(nowMuiscIndex) is not { } clip)
        {
            Music.Stop();
            nowMuiscIndex = -1;
            return "";
        }

        if (nowMuiscIndex == 0)
            Music.StartPlaylist(isFreeMode ? "Freemode" : "game1");
        Music.PlayClip(clip);
        return clip;
    }

    private void PlayLevelMusic() => Music.StartPlaylist(isFreeMode ? "Freemode" : ModeInfo.IsInSchoolBusMode() ? "schoolbg" : "game1");

    private void EndNitro()
    {
        userCar.MaxSpeed -= NitroTopSpeedRaise;
        userCar.GetInChildren<NosControl>()?.NosToogle(false);
        UserCarBody.Velocity /= NitroFactor;
        Sounds.Stop(nosSoundEffect);
    }
}
