using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board layout editor's marker of one waypoint of a hand-placed enemy's route: stands on
/// the waypoint's cell, shows its place in the route and lights up while selected.</summary>
public class Path_enemyEditor : Component
{
    public Image? image;
    /// <summary>Shown while the waypoint is selected.</summary>
    public Image? image2;
    public Text? text_index;
    /// <summary>The enemy whose route holds the waypoint.</summary>
    public Enemy_boardEditor? enemyEditor;
    public EnemyPath? enemyPath;

    /// <summary>Takes a waypoint and stands on it.</summary>
    public void Initialize(EnemyPath prePath)
    {
        enemyPath = prePath;
        LoadData();
    }

    /// <summary>Stands on the centre of the waypoint's cell.</summary>
    public void LoadData()
    {
        var config = enemyEditor.Exists() ? enemyEditor.boardEdior?.boardConfig : null;
        if (enemyPath is null || config is null) return;
        Node.Position = config.GetGridCenterPosition(enemyPath.gridX, enemyPath.gridY);
    }

    /// <summary>Shows the waypoint's place in the route.</summary>
    public void SetIndexText(int index)
    {
        if (text_index.Exists()) text_index.Value = EditorInput.Number(index);
    }

    /// <summary>Shows the highlight exactly while <paramref name="highLight"/>.</summary>
    public void HighLight(bool highLight)
    {
        if (image2.Exists()) image2.Node.SetActive(highLight);
    }
}
