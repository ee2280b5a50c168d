using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The board layout editor's enemy inspector: edits the hand-placed enemy behind the selected marker
/// in place (kind, cell, wave, wait, entry key), moves it with its route, browses the waves and holds
/// the route inspector. Nothing is written until the level is saved.
/// </summary>
public class EnemyDataEditor : EditorPanel
{
    public Admin_system2_boardEdior? boardEdior;
    public PathDataEditor? pathDataEditor;
    /// <summary>The selected marker; null for none.</summary>
    public Enemy_boardEditor? enemyOnCheck;
    public InputField? gridX_IF, gridY_IF, ID_IF, checkWave_IF, zombieWave_IF, waitingTime_IF, entryKey_IF;
    public Button? delete, copy, move0, move1, move2, move3, checkNextWave, checkLastWave;

    public EnemyDataEditor()
    {
        input.Integer("GridX", v => Edit(e => e.gridX = v))
            .Integer("GridY", v => Edit(e => e.row = v))
            .Integer("ZombieID", v => Edit(e => e.id = v), v => v >= 0 && Enum.IsDefined((ZombieType)v))
            .Integer("ZombieWave", v =>
            {
                if (Selected is not { } enemy) return;
                enemy.wave = v;
                boardEdior?.CheckWave(ViewedWave);
                Refresh();
            }, v => InWaves(v, zombieWave_IF, Selected?.wave))
            .Float("WaitingTime", v => Edit(e =>
            {
                if (v >= 0) e.waitingTime = v;
            }))
            .Text("EntryKey", v => Edit(e => e.entryKey = v))
            .Integer("CheckWave", CheckWave, v => InWaves(v, checkWave_IF, ViewedWave));
    }

    Enemy? Selected => enemyOnCheck.Exists() ? enemyOnCheck.preEnemy : null;

    int ViewedWave => boardEdior?.waveOnCheck ?? 0;

    int WavesNum => boardEdior?.boardConfig?.wavesNum ?? 0;

    // A wave the level has; another puts the value the field stood for back into it.
    bool InWaves(int wave, InputField? field, int? shown)
    {
        if (wave >= 0 && wave <= WavesNum) return true;
        EditorInput.Show(field, shown is { } back ? EditorInput.Number(back) : "", field?.Interactable ?? false);
        return false;
    }

    // Changes the selected record, re-places its marker and shows the record again.
    void Edit(Action<Enemy> change)
    {
        if (Selected is not { } enemy) return;
        change(enemy);
        Refresh();
    }

    void Refresh()
    {
        if (!enemyOnCheck.Exists()) return;
        enemyOnCheck.LoadData();
        Fill(enemyOnCheck.preEnemy);
    }

    /// <summary>Selects a marker: hides the route of the enemy selected before, shows this one's and
    /// hands it to the route inspector; with none, empties and locks the inspector.</summary>
    public void LoadData(Enemy_boardEditor? enemy_BoardEditor)
    {
        if (enemyOnCheck.Exists()) enemyOnCheck.HidePath();
        enemyOnCheck = enemy_BoardEditor.Exists() && enemy_BoardEditor.preEnemy is not null ? enemy_BoardEditor : null;
        enemyOnCheck?.DisplayPath();
        Fill(Selected);
        var selected = enemyOnCheck is not null;
        foreach (var button in new[] { delete, copy, move0, move1, move2, move3 })
            DeviceDataEditor.Enable(button, selected);
        if (pathDataEditor.Exists())
        {
            pathDataEditor.Node.SetActive(selected);
            pathDataEditor.enemy_BoardEditor = enemyOnCheck;
            pathDataEditor.LoadData(-1);
        }
    }

    void Fill(Enemy? enemy)
    {
        var on = enemy is not null;
        EditorInput.Show(ID_IF, on ? EditorInput.Number(enemy!.id) : "", on);
        EditorInput.Show(gridX_IF, on ? EditorInput.Number(enemy!.gridX) : "", on);
        EditorInput.Show(gridY_IF, on ? EditorInput.Number(enemy!.row) : "", on);
        EditorInput.Show(zombieWave_IF, on ? EditorInput.Number(enemy!.wave) : "", on);
        EditorInput.Show(waitingTime_IF, on ? EditorInput.Number(enemy!.waitingTime) : "", on);
        EditorInput.Show(entryKey_IF, on ? enemy!.entryKey : "", on);
    }

    /// <summary>Moves the selected enemy one cell (0 up, 1 right, 2 down, 3 left) and with it every
    /// waypoint of its route but the end ones.</summary>
    public void Move(int direction) => Edit(enemy =>
    {
        BoardSteps.Step(direction, ref enemy.gridX, ref enemy.row);
        foreach (var waypoint in enemy.myPath)
            if (!waypoint.isEnd) BoardSteps.Step(direction, ref waypoint.gridX, ref waypoint.gridY);
        foreach (var marker in enemyOnCheck!.path_EnemyEditors)
            if (marker.Exists()) marker.LoadData();
    });

    /// <summary>Copies the selected enemy onto the board.</summary>
    public void Copy()
    {
        if (enemyOnCheck.Exists()) boardEdior?.CopyEnemy(enemyOnCheck);
    }

    /// <summary>Removes the selected enemy and empties the inspector.</summary>
    public void Delete()
    {
        if (enemyOnCheck.Exists()) boardEdior?.DeleteEnemy(enemyOnCheck);
        LoadData(null);
    }

    /// <summary>Views another wave's enemies and empties the inspector.</summary>
    public void CheckWave(int wave)
    {
        if (wave == ViewedWave) return;
        boardEdior?.CheckWave(wave);
        LoadData(null);
    }

    /// <summary>The previous and next wave buttons.</summary>
    public void ChangeCheckWave(int dWave)
    {
        var wave = ViewedWave + dWave;
        if (wave < 0 || wave > WavesNum) return;
        boardEdior?.CheckWave(wave);
        LoadData(null);
    }
}
