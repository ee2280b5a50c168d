namespace Kelmo;

/// <summary>A saved team: the plant kinds of the chosen cards in bank order, the skill number
/// chosen for each, and the props.</summary>
public class Team
{
    public string? name;
    public int id;
    public List<int> ID = [];
    public List<int> skill = [];
    public List<int> prop = [];

    /// <summary>The team a made profile has in slot i (1 to 4).</summary>
    public static Team Made(int i) => new() { name = "队列" + i, id = i };

    /// <summary>Takes another team's name, id and lists (copied entry by entry).</summary>
    public void Clone(Team team)
    {
        name = team.name;
        id = team.id;
        ID = [.. team.ID ?? []];
        skill = [.. team.skill ?? []];
        prop = [.. team.prop ?? []];
    }

    /// <summary>Gives missing lists empty ones.</summary>
    public void Fixes()
    {
        ID ??= [];
        skill ??= [];
        prop ??= [];
    }
}

/// <summary>A prop the profile owns (0 shovel, 1 glove) and its level.</summary>
public class PropSave
{
    public int ID;
    public int level;

    /// <summary>An empty record (the reader fills it).</summary>
    public PropSave() { }

    /// <summary>A newly owned prop, at level 1.</summary>
    public PropSave(int ID)
    {
        this.ID = ID;
        level = 1;
    }

    /// <summary>A new record with the same ID and level.</summary>
    public PropSave Clone() => new() { ID = ID, level = level };
}
