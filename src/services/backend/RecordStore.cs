/*
 * Reads and writes the named texts of the authenticated player. Own compares the owner in each
 * request with that player before any statement runs, and both kinds of write end with a quota
 * check.
 */
namespace Coldbloom.Services;

/// <summary>The named texts of one player.</summary>
sealed class RecordStore(Database database, string player)
{
    public Dictionary<string, string> Read(string owner) =>
        database.Query("SELECT name, value FROM records WHERE player = ?1", row => (row.GetString(0), row.GetString(1)), Own(owner))
            .ToDictionary();

    public Messages.Nothing Write(Messages.RecordBatch batch)
    {
        var owner = Own(batch.UserId);
        foreach (var (name, value) in batch.Records)
            database.Execute("INSERT OR REPLACE INTO records VALUES (?1, ?2, ?3)", owner, Limits.Name(name), Limits.Record(value));
        // Checked once for the whole batch, where replaced names add no rows; one name too many
        // undoes all of it.
        CheckQuota();
        return new();
    }

    public bool Create(Messages.NewRecord record)
    {
        // A name already taken is ignored: no row changes, the old value stays and the result is
        // false.
        var added = database.Execute(
            "INSERT OR IGNORE INTO records VALUES (?1, ?2, ?3)", Own(record.UserId), Limits.Name(record.Name), Limits.Record(record.Value));
        CheckQuota();
        return added == 1;
    }

    string Own(string owner) =>
        owner == player ? player : throw new OnlineException("Those are not your records.", HttpStatusCode.Forbidden);

    void CheckQuota() => Limits.CheckQuota(database.Count("SELECT count(*) FROM records WHERE player = ?1", player));
}
