namespace Coldbloom.Tests;

/// <summary>A device of the culture tower, on the play screen of episode 12.</summary>
public abstract class CultureDeviceTest : DeviceTest
{
    protected override int Episode => 12;
}
