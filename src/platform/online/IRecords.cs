namespace Coldbloom.Platform;

/// <summary>Named texts kept for each player, who can reach no one else's. Calls are served in the order they were made.</summary>
public interface IRecords
{
    Task<IReadOnlyDictionary<string, string>> Read(string userId);

    /// <summary>Stores all of the records or none of them.</summary>
    Task Write(string userId, IReadOnlyDictionary<string, string> records);

    /// <summary>Stores a record unless there is one of that name, and tells whether it did.</summary>
    Task<bool> Create(string userId, string name, string value);
}
