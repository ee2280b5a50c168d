using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The route inspector inside the enemy inspector: browses the selected enemy's waypoints, edits the
/// selected one's cell, wait and end mark, and adds, inserts and removes waypoints with their markers.
/// </summary>
public class PathDataEditor : EditorPanel
{
    /// <summary>The template the waypoint markers are made from.</summary>
    public const string MarkerTemplate = "prefabs/UI/Admin/Path_enemyEditor";

    /// <summary>The enemy whose route is edited; null for none.</summary>
    public Enemy_boardEditor? enemy_BoardEditor;
    /// <summary>The selected waypoint's marker; null for none.</summary>
    public Path_enemyEditor? pathOnCheke;
    public string pathTemplate = MarkerTemplate;
    /// <summary>The selected waypoint's index in the route; -1 for none.</summary>
    public int pathIndex = -1;
    public InputField? ID_IF, gridX_IF, gridY_IF, waitingTime_IF;
    public Toggle? end_T;
    public Button? creatNewPath, insertNewPath, deletePath, checkNextPath, checkLastPath;

    public PathDataEditor()
    {
        input.Integer("GridX", v => Edit(p => p.gridX = v))
            .Integer("GridY", v => Edit(p => p.gridY = v))
            .Integer("CheckPath", LoadData)
            .Float("WaitingTime", v => Edit(p =>
            {
                if (v >= 0) p.waitingTime = v;
            }));
    }

    Enemy_boardEditor? Enemy => enemy_BoardEditor.Exists() && enemy_BoardEditor.preEnemy is not null ? enemy_BoardEditor : null;

    // Changes the selected waypoint and re-places its marker.
    void Edit(Action<EnemyPath> change)
    {
        if (!pathOnCheke.Exists() || pathOnCheke.enemyPath is not { } waypoint) return;
        change(waypoint);
        pathOnCheke.LoadData();
    }

    /// <summary>Selects a waypoint of the route by index (clamped; -1 selects none).</summary>
    public void LoadData(int pathIndex)
    {
        Path_enemyEditor? marker = null;
        if (Enemy is not { } enemy)
        {
            pathIndex = -1;
            DeviceDataEditor.Enable(checkNextPath, false);
            DeviceDataEditor.Enable(checkLastPath, false);
        }
        else
        {
            var markers = enemy.path_EnemyEditors;
            var last = enemy.preEnemy!.myPath.Count - 1;
            pathIndex = Math.Clamp(pathIndex, -1, last);
            if (pathIndex >= 0 && pathIndex < markers.Count) marker = markers[pathIndex];
            DeviceDataEditor.Enable(checkNextPath, pathIndex < last);
            DeviceDataEditor.Enable(checkLastPath, pathIndex >= 0);
            for (var i = 0; i < markers.Count; i++)
                if (markers[i].Exists()) markers[i].SetIndexText(i);
        }
        if (pathOnCheke.Exists()) pathOnCheke.HighLight(false);
        this.pathIndex = pathIndex;
        pathOnCheke = marker;
        EditorInput.Show(ID_IF, EditorInput.Number(pathIndex));

        var waypoint = marker?.enemyPath;
        EditorInput.Show(gridX_IF, waypoint is null ? "" : EditorInput.Number(waypoint.gridX), waypoint is not null);
        EditorInput.Show(gridY_IF, waypoint is null ? "" : EditorInput.Number(waypoint.gridY), waypoint is not null);
        EditorInput.Show(waitingTime_IF, waypoint is null ? "" : EditorInput.Number(waypoint.waitingTime), waypoint is not null);
        if (end_T.Exists())
        {
            end_T.SetIsOnWithoutNotify(waypoint?.isEnd ?? false);
            end_T.Interactable = waypoint is not null;
        }
        DeviceDataEditor.Enable(deletePath, waypoint is not null);
        marker?.HighLight(true);
    }

    /// <summary>The previous and next buttons.</summary>
    public void ChangePathOnCheck(int dIndex) => LoadData(pathIndex + dIndex);

    /// <summary>The end toggle: the zombie stops on the selected waypoint.</summary>
    public void SetEnd(bool isEnd) => Edit(p => p.isEnd = isEnd);

    /// <summary>Appends a waypoint at the first column of the enemy's row and selects it.</summary>
    public void CreateNewPath()
    {
        if (Enemy is not { } enemy) return;
        var waypoint = new EnemyPath(0, enemy.preEnemy!.row, 0, null);
        enemy.preEnemy.myPath.Add(waypoint);
        enemy.path_EnemyEditors.Add(NewMarker(enemy, waypoint));
        LoadData(enemy.preEnemy.myPath.Count - 1);
    }

    /// <summary>Inserts a waypoint on the enemy's own cell after the selected one (first when none is
    /// selected) and selects it.</summary>
    public void InsertNewPath()
    {
        if (Enemy is not { } enemy) return;
        var route = enemy.preEnemy!.myPath;
        var at = Math.Clamp(pathIndex + 1, 0, route.Count);
        var waypoint = new EnemyPath(enemy.preEnemy.gridX, enemy.preEnemy.row, 0, null);
        route.Insert(at, waypoint);
        enemy.path_EnemyEditors.Insert(Math.Min(at, enemy.path_EnemyEditors.Count), NewMarker(enemy, waypoint));
        LoadData(at);
    }

    /// <summary>Removes the selected waypoint and its marker, then selects the one now at its index (or the last).</summary>
    public void Delete()
    {
        if (Enemy is not { } enemy || !pathOnCheke.Exists() || pathIndex < 0) return;
        var route = enemy.preEnemy!.myPath;
        if (pathIndex < route.Count) route.RemoveAt(pathIndex);
        enemy.path_EnemyEditors.Remove(pathOnCheke);
        pathOnCheke.Node.Destroy();
        pathOnCheke = null;
        LoadData(pathIndex);
    }

    // A marker for a waypoint, under the enemy's marker where the template stands in the world.
    Path_enemyEditor NewMarker(Enemy_boardEditor enemy, EnemyPath waypoint)
    {
        var node = Templates.Instantiate(pathTemplate);
        node.SetParent(enemy.Node, keepWorld: true);
        var marker = node.GetComponent<Path_enemyEditor>() ?? node.AddComponent<Path_enemyEditor>();
        marker.enemyEditor = enemy;
        marker.Initialize(waypoint);
        return marker;
    }
}
