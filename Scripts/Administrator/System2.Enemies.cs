using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

// The level panel's zombie kinds (one box per kind) and the rows' lane kinds (one field per row).
public partial class System2
{
    /// <summary>Makes another row field like the first, under the given parent (set by the panel's template).</summary>
    public Func<Node, InputField>? makeRowInput;

    /// <summary>Makes a box for every zombie kind and a lane-kind field for every row.</summary>
    public void CreatEnemyConfig()
    {
        if (ResourceManager.Load_zombie_SelectPrefab() is not { } template)
        {
            Log.Info("出怪选择的预制件未加载");
            return;
        }
        foreach (var widget in zombie_Selects)
            if (widget.Exists()) widget.Node.Destroy();
        zombie_Selects.Clear();
        var kinds = boardConfig?.zombieTypes ?? [];
        var templates = ResourceManager.Load_zombiePrefabs();
        for (var i = 0; i < templates.Count; i++)
        {
            var widget = template.Instantiate(zombieSelectContent).Require<Zombie_Select>();
            widget.system = this;
            widget.Initialize(templates[i], kinds.Contains(i));
            zombie_Selects.Add(widget);
        }
        CreatRowInputs();
    }

    void CreatRowInputs()
    {
        var rows = Map()?.rows ?? [];
        while (rowEnemyTypes.Count > rows.Count)
        {
            // The first field is the pattern of the others: it is only hidden.
            if (rowEnemyTypes.Count == 1)
            {
                rowEnemyTypes[0].Node.SetActive(false);
                break;
            }
            rowEnemyTypes[^1].Node.Destroy();
            rowEnemyTypes.RemoveAt(rowEnemyTypes.Count - 1);
        }
        if (rowEnemyTypes.Count == 0 || makeRowInput is null) return;
        for (var r = 0; r < rows.Count; r++)
        {
            if (r >= rowEnemyTypes.Count)
            {
                var copy = makeRowInput(rowEnemyTypes[0].Node.Parent!);
                BindRow(copy);
                rowEnemyTypes.Add(copy);
            }
            var field = rowEnemyTypes[r];
            field.Node.SetActive(true);
            field.Value = EditorInput.Number(rows[r].EnemyType);
            field.Node.Name = EditorInput.Number(r);
        }
    }

    /// <summary>Ties a row's lane-kind field to <see cref="ChangeEnemyType"/>: ending its editing applies it.</summary>
    public void BindRow(InputField field) => field.EditEnded += _ => ChangeEnemyType(field);

    /// <summary>A row's lane kind from its field: the field's object name is the row, its text the kind
    /// (0 to 9; anything else is refused and the field shows the row's kind again).</summary>
    public void ChangeEnemyType(InputField inputField)
    {
        var rows = Map()?.rows ?? [];
        if (!int.TryParse(inputField.Node.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var row) || row < 0 || row >= rows.Count)
        {
            Log.Info("寻找对应行失败");
            return;
        }
        if (!int.TryParse(inputField.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind) || kind is < 0 or >= Row.LaneKindCount)
        {
            Log.Info(EditorInput.InvalidValue);
            inputField.Value = EditorInput.Number(rows[row].EnemyType);
            return;
        }
        rows[row].EnemyType = kind;
    }
}
