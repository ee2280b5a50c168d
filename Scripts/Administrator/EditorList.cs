using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// A panel's scrolling list of the records it edits: one row per record, a click loads it, and the
/// row of the record shown is marked. The rows come from the panel's template (<see cref="makeRow"/>).
/// </summary>
public class EditorList : Component
{
    /// <summary>The scroll view's content, which holds the rows.</summary>
    public RectTransform? content;
    /// <summary>Makes one row under the content with its label; the list wires its click.</summary>
    public Func<Node, string, Button>? makeRow;
    /// <summary>Raised with the index of the row clicked.</summary>
    public event Action<int>? Picked;

    readonly List<Button> rows = [];
    int marked = -1;

    /// <summary>The rows now shown.</summary>
    public IReadOnlyList<Button> Rows => rows;

    /// <summary>Replaces the rows by one per label, in order.</summary>
    public void Rebuild(IReadOnlyList<string> labels)
    {
        foreach (var row in rows)
            if (row.Exists()) row.Node.Destroy();
        rows.Clear();
        marked = -1;
        if (content is null || makeRow is null) return;
        for (var i = 0; i < labels.Count; i++)
        {
            var index = i;
            var row = makeRow(content.Node, labels[i]);
            row.Clicked += () => Picked?.Invoke(index);
            rows.Add(row);
        }
    }

    /// <summary>Renames one row (a record's name was edited).</summary>
    public void Rename(int index, string label)
    {
        if (index >= 0 && index < rows.Count && rows[index].Label.Exists()) rows[index].Label!.Value = label;
    }

    /// <summary>Marks the row of the record shown (none for a negative index): its "Mark" part shows.</summary>
    public void Mark(int index)
    {
        SetMark(marked, false);
        marked = index;
        SetMark(marked, true);
        // The row of the record shown scrolls into sight (the arrows may step past the rows in view).
        if (marked >= 0 && marked < rows.Count && rows[marked].Node.GetComponent<RectTransform>() is { } row)
            Node.GetComponent<ScrollView>()?.ScrollTo(row);
    }

    /// <summary>The row marked now; -1 for none.</summary>
    public int Marked => marked;

    void SetMark(int index, bool on)
    {
        if (index >= 0 && index < rows.Count && rows[index].Exists()) rows[index].Node.Find(MarkPart)?.SetActive(on);
    }

    /// <summary>The part of a row that shows it is the record shown.</summary>
    public const string MarkPart = "Mark";
}
