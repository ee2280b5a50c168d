namespace Kelmo;

/// <summary>The whole profile file: every profile and the name of the one selected at start.</summary>
public class SaveList
{
    public string? defaultPlayerName;
    public List<Save> saveList = [];
}
