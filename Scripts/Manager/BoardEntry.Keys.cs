namespace Kelmo;

// Which keyed presets of a level an entry names.
public partial class BoardEntry
{
    /// <summary>Forced by the level or picked by the player.</summary>
    public bool IsChosen() => must || select;

    /// <summary>
    /// The first entry of the list that a preset's key names. The switching kinds name two layouts:
    /// "_O…" the one without the switch and "_C…" the switched one, so a chosen switch answers to the
    /// first and an unchosen one to the second. Null when none matches.
    /// </summary>
    public static BoardEntry? FindKey(List<BoardEntry> boardEntries, string key)
    {
        foreach (var entry in boardEntries)
            if (entry is not null && entry.KeyOf() == key) return entry;
        return null;
    }

    string KeyOf() => boardEntryType switch
    {
        BoardEntryType.CD => key + (IsChosen() ? "_OD" : "_CD"),
        BoardEntryType.CE => key + (IsChosen() ? "_OE" : "_CE"),
        BoardEntryType.CC => key + (IsChosen() ? "_OC" : "_CC"),
        _ => key,
    };
}
