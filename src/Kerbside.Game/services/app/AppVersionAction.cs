namespace Kerbside.Game.Services.App;

/// <summary>Runs the one-off steps that a new version needs, each once on a machine. No version has needed one yet.</summary>
public sealed class AppVersionAction : Behaviour
{
    public void SetVersionActions() => VersionAction.CheckAndInvoke([]);

    public void VersionCode_1_Action() { }

    public void VersionCode_2_Action() { }

    protected override void Started() => SetVersionActions();

    public sealed record VersionAction(string versionName, string versionCode, Action? additionAction)
    {
        public string prefsKey => $"VersionAction ({versionName}:{versionCode})";

        public static void CheckAndInvoke(List<VersionAction> list)
        {
            list.ForEach(action => action.CheckAndInvokeVersionAction());
            Log.Info("End VersionAction Checker");
        }

        public void CheckAndInvokeVersionAction()
        {
            if (Prefs.GetFlag(prefsKey))
            {
                Log.Info(prefsKey + " Has Been Invoke Addition Action");
                return;
            }

            // Marked first, so that a step that fails is not tried at every start.
            Prefs.SetFlag(prefsKey, true);
            Log.Info(prefsKey + " begin Invoke Addition Action");
            try
            {
                (additionAction ?? throw new InvalidOperationException("There is no action.")).Invoke();
                Log.Info(prefsKey + " end Invoke Addition Action");
            }
            catch (Exception exception)
            {
                Log.Error(prefsKey + " exception Invoke Addition Action : " + exception.Message);
            }
        }
    }
}
