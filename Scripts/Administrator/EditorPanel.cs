using Kelmo.Platform;

namespace Kelmo;

/// <summary>What every administrator panel shares: its typed input by widget name (<see cref="EditorInput"/>),
/// and the idiom's three steps that its widgets are bound to.</summary>
public abstract class EditorPanel : Component
{
    /// <summary>The panel's keys and how each is applied.</summary>
    public readonly EditorInput input = new();

    /// <summary>The records listed for picking, when the panel lists them.</summary>
    public EditorList? list;

    /// <summary>The key of the widget being edited; the empty text for none.</summary>
    public string inputFieldName { get => input.inputFieldName; set => input.inputFieldName = value; }

    /// <summary>A widget took the keyboard.</summary>
    public void SelectInputField(Node widgetObject) => input.SelectInputField(widgetObject);

    /// <summary>The widget gave the keyboard up.</summary>
    public void QuitHighlightInputField() => input.QuitHighlightInputField();

    /// <summary>Editing ended with this text.</summary>
    public void InputString(string inputString) => input.InputString(inputString);
}
