using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The input idiom of every administrator panel. Each input widget's object name is its key; the
/// panel says once, per key, how the typed text is read and where it goes. A widget that takes the
/// keyboard becomes the target (<see cref="inputFieldName"/>), and the text it ends with is applied
/// to that target. Text that does not read as the key's number, or a number the key refuses (not
/// finite, out of its range), logs "输入的数值非法" and changes nothing.
/// </summary>
public sealed class EditorInput
{
    /// <summary>The line logged for a value that is refused.</summary>
    public const string InvalidValue = "输入的数值非法";

    // Each key applies its text and says whether it took it.
    readonly Dictionary<string, Func<string, bool>> keys = [];

    /// <summary>The key of the widget being edited; the empty text for none.</summary>
    public string inputFieldName = "";

    /// <summary>A key whose text is stored as typed.</summary>
    public EditorInput Text(string key, Action<string> apply)
    {
        keys[key] = text =>
        {
            apply(text);
            return true;
        };
        return this;
    }

    /// <summary>A key read as a whole number; <paramref name="valid"/>, when given, refuses values.</summary>
    public EditorInput Integer(string key, Action<int> apply, Func<int, bool>? valid = null)
    {
        keys[key] = text =>
        {
            var taken = int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && (valid?.Invoke(value) ?? true);
            return Applied(taken, () => apply(value));
        };
        return this;
    }

    /// <summary>A key read as a finite number (NaN and the infinities never pass, since a file holding
    /// them cannot be read back); <paramref name="valid"/>, when given, refuses further values.</summary>
    public EditorInput Float(string key, Action<float> apply, Func<float, bool>? valid = null)
    {
        keys[key] = text =>
        {
            var taken = float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && float.IsFinite(value) && (valid?.Invoke(value) ?? true);
            return Applied(taken, () => apply(value));
        };
        return this;
    }

    static bool Applied(bool taken, Action apply)
    {
        if (taken) apply();
        else Log.Info(InvalidValue);
        return taken;
    }

    /// <summary>True when the panel has this key.</summary>
    public bool Has(string key) => keys.ContainsKey(key);

    /// <summary>A widget took the keyboard: its object name becomes the target.</summary>
    public void SelectInputField(Node widgetObject) => inputFieldName = widgetObject.Name;

    /// <summary>The widget gave the keyboard up: no target.</summary>
    public void QuitHighlightInputField() => inputFieldName = "";

    /// <summary>Editing ended with this text: applies it to the target; an unknown key does nothing.</summary>
    public void InputString(string inputString) => Apply(inputString);

    // False when the target refused the text.
    bool Apply(string inputString)
    {
        Log.Info(inputString);
        return !keys.TryGetValue(inputFieldName, out var apply) || apply(inputString);
    }

    /// <summary>Ties a field to the idiom: focus names the target, the end of editing applies it. A
    /// refused text gives way to what the field showed before, so the field never shows a value the
    /// record does not hold.</summary>
    public void Bind(InputField field)
    {
        var before = "";
        field.FocusGained += () =>
        {
            before = field.Value;
            SelectInputField(field.Node);
        };
        field.EditEnded += text =>
        {
            if (!Apply(text)) field.Value = before;
        };
        field.FocusLost += QuitHighlightInputField;
    }

    /// <summary>
    /// The row a panel shows when asked for <paramref name="id"/>: that row; for an ID beyond the rows
    /// (or a row the file left empty), the row shown now; -1, to clear the panel, for a negative ID or
    /// when nothing is shown.
    /// </summary>
    public static int Target<T>(IReadOnlyList<T?> rows, int id, int shown) where T : class
    {
        if (id >= 0 && (id >= rows.Count || rows[id] is null)) id = shown;
        return id >= 0 && id < rows.Count && rows[id] is not null ? id : -1;
    }

    /// <summary>Shows a value in a field (the field may be missing) and sets whether it takes input.</summary>
    public static void Show(InputField? field, string text, bool interactable = true)
    {
        if (!field.Exists()) return;
        field.Value = text;
        field.Interactable = interactable;
    }

    /// <summary>A number as the fields show it: invariant, and round-tripping.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A number as the fields show it.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes a whole definition file in one step (a temporary file beside it, moved over it). True when
    /// it was written; a failure logs an error and leaves the old file.
    /// </summary>
    public static bool Save(string path, string text)
    {
        var error = Files.WriteAllText(path, text);
        if (error is null) return true;
        Log.Error("保存失败: " + path + ": " + error);
        return false;
    }

    /// <summary>
    /// Reads a definition file for editing. Null when it is missing or empty (the panel may start a
    /// new table), or when it holds text that does not read (then <paramref name="unreadable"/> is set and
    /// the panel must not write over it: that would lose what the file holds).
    /// </summary>
    public static T? Read<T>(string path, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type, out bool unreadable) where T : class
    {
        unreadable = false;
        var text = InternalResourceLoader.ReadJson_GameData(path);
        if (string.IsNullOrWhiteSpace(text))
        {
            // A file that exists but cannot be read is no more a blank than one that does not parse.
            unreadable = text is null && Files.Exists(path);
            return null;
        }
        var parsed = Json.Read(text, type, out var error);
        if (parsed is not null) return parsed;
        Log.Error("定义文件无法解析: " + path + ": " + (error ?? "内容为空"));
        unreadable = true;
        return null;
    }

    /// <summary>The line logged when a save is refused because its file could not be read.</summary>
    public static void RefuseOverUnreadable(string path) =>
        Log.Error("文件无法读取，未保存，以免覆盖其内容: " + path);
}
