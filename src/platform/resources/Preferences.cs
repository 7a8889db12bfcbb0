namespace Coldbloom.Platform;

/// <summary>Integers kept by key between runs. Each change is saved at once.</summary>
public static class Preferences
{
    public static bool Has(string key) => Stage.Current.Preferences.Values.ContainsKey(key);

    /// <summary>The stored value, or 0.</summary>
    public static int Get(string key) => Stage.Current.Preferences.Values.GetValueOrDefault(key);

    public static void Set(string key, int value) => Stage.Current.Preferences.Set(key, value);
}
