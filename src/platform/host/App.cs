using System.Reflection;

namespace Coldbloom.Platform;

/// <summary>The running program and what it runs on.</summary>
public static class App
{
    public static string ProductName { get; } = typeof(App).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IDevice Device => Stage.Current.Host.Device;

    public static string DataFolder => Stage.Current.Host.DataFolder;

    /// <summary>The device's clock, in local time.</summary>
    public static DateTimeOffset Now => Stage.Current.Host.Clock.GetLocalNow();
}
