using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board layout editor's marker of one hand-placed enemy: its portrait on its cell, and a
/// marker for each waypoint of its route, shown while it is selected.</summary>
public class Enemy_boardEditor : Component
{
    /// <summary>The zombie kind's portrait.</summary>
    public Image? image;
    /// <summary>Shown while the enemy is selected.</summary>
    public Image? image_select;
    /// <summary>The editor it belongs to.</summary>
    public Admin_system2_boardEdior? boardEdior;
    /// <summary>The enemy it shows.</summary>
    public Enemy? preEnemy;
    /// <summary>The marker's button.</summary>
    public Button? button;
    /// <summary>One waypoint marker per waypoint of the route, in order.</summary>
    public readonly List<Path_enemyEditor> path_EnemyEditors = [];

    /// <summary>Shows an enemy and makes its hidden waypoint markers.</summary>
    public void Initialize(Enemy preEnemy)
    {
        this.preEnemy = preEnemy;
        LoadData();
        if (boardEdior?.path_enemyEditor is not { } build) return;
        foreach (var waypoint in preEnemy.myPath)
        {
            var marker = Templates.Instantiate(build, boardEdior.preEnemy_Content).Require<Path_enemyEditor>();
            marker.enemyEditor = this;
            marker.Initialize(waypoint);
            marker.Node.SetParent(Node, keepWorld: true);
            marker.Node.SetActive(false);
            path_EnemyEditors.Add(marker);
        }
    }

    /// <summary>Shows the kind's portrait on the enemy's cell (none for a kind beyond the portraits)
    /// and re-places every waypoint marker.</summary>
    public void LoadData()
    {
        if (preEnemy is null) return;
        var portraits = ResourceManager.Load_zombiePortraits_Window();
        var id = preEnemy.id;
        if (image.Exists()) image.Sprite = id >= 0 && id < portraits.Count ? portraits[id] : null;
        if (boardEdior?.boardConfig is { } config) Node.LocalPosition = config.GetGridCenterPosition(preEnemy.gridX, preEnemy.row);
        foreach (var marker in path_EnemyEditors) if (marker.Exists()) marker.LoadData();
    }

    /// <summary>Shows the route's waypoint markers.</summary>
    public void DisplayPath() => ShowPath(true);

    /// <summary>Hides the route's waypoint markers.</summary>
    public void HidePath() => ShowPath(false);

    void ShowPath(bool shown)
    {
        foreach (var marker in path_EnemyEditors) if (marker.Exists()) marker.Node.SetActive(shown);
    }

    /// <summary>The marker's button: selects this enemy in the enemy inspector.</summary>
    public void Select()
    {
        var inspector = boardEdior?.enemyDataEditor;
        if (inspector?.enemyOnCheck is { } before && before.image_select.Exists()) before.image_select.Node.SetActive(false);
        inspector?.LoadData(this);
        if (image_select.Exists()) image_select.Node.SetActive(true);
    }
}
