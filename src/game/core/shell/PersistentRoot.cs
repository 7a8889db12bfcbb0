namespace Coldbloom.Game.Core;

/// <summary>What the three roots that outlast every scene have in common.</summary>
static class PersistentRoot
{
    /// <summary>Keeps the first root of its kind across scene loads and destroys a later copy. Tells whether this is the first.</summary>
    public static bool Settle<T>(T root) where T : Component
    {
        var isFirst = Instance.Claim(root);
        if (isFirst) root.Object.KeepAcrossLoads();
        else root.Object.Destroy();
        return isFirst;
    }
}
