namespace Kerbside.Game.Core.Modes;

/// <summary>A vector in the preferences: three floats whose keys end in X, Y and Z.</summary>
internal static class StoredVector
{
    public static Vector3 Read(string prefix) =>
        new(Prefs.GetFloat(prefix + "X"), Prefs.GetFloat(prefix + "Y"), Prefs.GetFloat(prefix + "Z"));

    public static void Write(string prefix, Vector3 value)
    {
        Prefs.SetFloat(prefix + "X", value.X);
        Prefs.SetFloat(prefix + "Y", value.Y);
        Prefs.SetFloat(prefix + "Z", value.Z);
    }
}
