namespace Coldbloom.Services;

/// <summary>What an operator can set. The defaults suit the services inside the game, where nothing leaves the device.</summary>
public sealed class ServiceOptions
{
    public bool ConsentRequired { get; set; }

    public Dictionary<string, bool> Switches { get; } = new() { ["gift_code"] = true };
}
