using Kerbside.Game.Core.Flow;

namespace Kerbside.Game.Play.Cameras;

/// <summary>
/// The follow camera: a rig that stands at its target and turns after it, with the camera on the child "AnchorPoint". Everything
/// that makes one view differ from another is a named preset. This file switches presets; the other moves the rig.
/// </summary>
public sealed partial class SmoothFollow : Behaviour
{
    public Transform? target;

    /// <summary>A copy of a stored preset, which the camera changes as it runs.</summary>
    public SmoothFollowData? nowFollowData;
    public List<SmoothFollowData> cameraList = [];

    /// <summary>The preset that waits for the screen to go black.</summary>
    public SmoothFollowData? sfdsave;
    public Transform? nextTarget;
    public bool isShaking;

    public delegate void SmoothFollowEvent(Transform? target, SmoothFollowData? data);

    public event SmoothFollowEvent? OnChangeTarget;

    public event SmoothFollowEvent? OnChangeCamera;

    public SmoothFollowData? ReturnCamera(string getCameraName) => cameraList.Find(preset => preset.name == getCameraName);

    public void ChangeCameraByName(string getCameraName, bool smooth) => GetCameraValue(ReturnCamera(getCameraName), smooth);

    public void ChangeCameraByNameWithFade(string getCameraName, float ftime, float keeptime)
    {
        sfdsave = ReturnCamera(getCameraName);
        FadeEffect.DoFade(ftime, Owner, nameof(FadeChange), keeptime);
        CallAfter(FadeChange2, ftime);
    }

    /// <summary>Receives the fade's last message; the switch has been made by then.</summary>
    public void FadeChange() { }

    public void FadeChange2() => GetCameraValue(sfdsave, smooth: false);

    /// <summary>Glides to a preset, or snaps to it.</summary>
    public void GetCameraValue(SmoothFollowData? data, bool smooth)
    {
        if (data is null)
        {
            Log.Info("没有这个名字的摄像头.");
            return;
        }

        (nowFollowData, oldDistance) = (data with { }, data.distance);
        if (!smooth)
            Snap();
        if (nextTarget.IsAlive())
            (target, nextTarget) = (nextTarget, null);

        Log.Info("changeto" + data.name);
        OnChangeCamera?.Invoke(target, nowFollowData);
    }

    /// <summary>Replaces the first stored preset of the same name.</summary>
    public void OverrideCamera(SmoothFollowData cdata)
    {
        int index = cameraList.FindIndex(preset => preset.name == cdata.name);
        if (index < 0)
            return;

        cameraList[index] = cdata with { };
        if (nowFollowData?.name == cdata.name)
            (nowFollowData, oldDistance) = (cameraList[index], cdata.distance);
        Log.Info("Override:" + cdata.name);
    }

    public void FreashCameraData(string getCameraName, SmoothFollowData newData) =>
        cameraList = cameraList.ConvertAll(preset => preset.name == getCameraName ? newData : preset);

    public void ChangeTargetAtNext(Transform newTarget) => nextTarget = newTarget;

    public void ChangeTargetNow(Transform newTarget)
    {
        target = newTarget;
        OnChangeTarget?.Invoke(newTarget, nowFollowData);
    }

    public void ShakeCamera(float duration, float strength, int vibrato, float randmness, bool snapping)
    {
        if (isShaking || nowFollowData is not { useShake: true } || Anchor?.GetInChildren<Camera>()?.Transform is not { } lens)
            return;

        isShaking = true;
        Log.Info("Shake");
        lens.TweenShake(duration, strength, vibrato, randmness, snapping)
            .OnComplete(() => (lens.LocalPosition, isShaking) = (Vector3.Zero, false));
    }

    protected override void Started()
    {
        if (nowFollowData is not null)
            GetCameraValue(nowFollowData, smooth: false);
    }
}
