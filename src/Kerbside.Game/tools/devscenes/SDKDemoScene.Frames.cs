/*
 * Runs the panel over its life in the scene: it may ask for an ad on waking, shows the counter and
 * ad position at the start, and then moves the marker each frame. targetPosition carries the last
 * press from one frame to the next.
 */
using System.Globalization;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Services.Analytics;

namespace Kerbside.Game.Tools.DevScenes;

public sealed partial class SDKDemoScene
{
    /// <summary>With no game scene named, every scene name contains the empty one, so a panel asks for an ad wherever it wakes.</summary>
    protected override void Created()
    {
        if (Enabled && SceneLoading.GetCurrentSceneName().Contains(gameScenName, StringComparison.Ordinal))
            ShowAd();
    }

    protected override void Started()
    {
        Log.Info(nameof(SDKDemoScene) + " -> Start ");
        // The marker's own place becomes its target, so it rests until the first press.
        if (dot.IsAlive())
            targetPosition = dot.Position;
        AnalyticsEvent.LogEventHit("Change Scene", "Count:", count);
        levelIndexInputField.OrNull()?.Value = count.ToString(CultureInfo.InvariantCulture);
        if (adPositionDownItem.OrNull() is { } selector)
        {
            selector.Init(adPosition);
            selector.ValueChangeEvent.Add(OnAdPositionChange);
        }
    }

    protected override void Frame()
    {
        if (dot.OrNull() is { } marker)
        {
            if (InputSystem.Current.MouseButton.WentDown)
                targetPosition = new Vector3(InputSystem.Current.MousePosition, marker.Position.Z);
            Vector3 rest = targetPosition - marker.Position;
            float step = speed * Clock.Delta;
            // At speed 30 and a frame of 0.02 s the step is 0.6: from 10 away the marker covers
            // 0.06 of the rest, and within 0.6 it lands exactly. A rest of zero also lands, which
            // avoids dividing by zero.
            marker.Position = rest.Length() <= step ? targetPosition : marker.Position + rest * (step / rest.Length());
        }

        timeScaleText.OrNull()?.Set(TimeManager.scale);
    }
}
