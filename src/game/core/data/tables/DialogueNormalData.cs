/*
 * Holds one row of the normal dialogue table, which JsonData turns into texts by id.
 */
namespace Coldbloom.Game.Core;

/// <summary>A one-line dialogue.</summary>
public sealed class DialogueNormalData
{
    /// <summary>
    /// Must be unique within the table.
    /// </summary>
    public int id;
    public string text = "";
}
