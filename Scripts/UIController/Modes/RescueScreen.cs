using Kelmo.Platform;

namespace Kelmo;

/// <summary>The rescue level list: one item per rescue level, made the first time the list opens
/// and refreshed from the current profile on every later opening.</summary>
public class RescueScreen : Component
{
    /// <summary>Rescue levels the list shows, from 1.</summary>
    public const int Levels = 4;

    /// <summary>The adventure screen the list lies on.</summary>
    public AdventureScreen? adventureScreen;
    /// <summary>Where the items go.</summary>
    public Node? content;
    /// <summary>The template of one item.</summary>
    public Prefab<LevelItem>? levelItem;
    /// <summary>The items made so far.</summary>
    public readonly List<LevelItem> levelItems = [];
    /// <summary>The levels' names by level number.</summary>
    public readonly List<string> levelNames = [];
    /// <summary>The page shown.</summary>
    public int page;

    /// <summary>Makes or refreshes the item of every rescue level.</summary>
    public void SetLevelItems()
    {
        for (var level = 1; level <= Levels; level++) AddNewLevelItem(level);
    }

    /// <summary>Refreshes the level's item, making it the first time.</summary>
    public void AddNewLevelItem(int level)
    {
        if (levelItems.Find(item => item.level == level) is { } made)
        {
            made.SetState();
            return;
        }
        if (levelItem?.Instantiate(content) is not { } item) return;
        item.Initialize(level, ChallengeType.Rescue, level < levelNames.Count ? levelNames[level] : "");
        levelItems.Add(item);
    }
}
