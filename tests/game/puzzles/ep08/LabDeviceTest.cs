namespace Coldbloom.Tests;

/// <summary>A device of the first laboratory, on the play screen of episode 8.</summary>
public abstract class LabDeviceTest : DeviceTest
{
    protected override int Episode => 8;

    protected static Image Lamp(SceneObject parent, string name) => Part(parent, name).Add(new Image());
}
