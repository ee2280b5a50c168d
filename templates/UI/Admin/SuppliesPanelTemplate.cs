/*
 * Builds the materials panel on the shared list-panel frame, which supplies the window, the list,
 * the basic fields and the save, load and change-ID wiring. The fields added here share the
 * panel's input object and are stored on System3, which does the loading and saving.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The materials panel: the table's rows listed on the left; a row's ID, name and quality,
/// and its texts, in groups on the right.</summary>
static class SuppliesPanelTemplate
{
    const float TextWidth = 850;

    public static System3 Build(Node canvas, Administrator console)
    {
        var (panel, window, basics, id, name) = AdminKit.ListPanel<System3>(canvas, console,
            new("system3", "材料图鉴", "材料", "SuppliesID", "SuppliesName"),
            p => p.SaveSuppliesInfos(), (p, row) => p.LoadSuppliesInfo(row), (p, d) => p.ChangeSuppliesID(d));
        var input = panel.input;
        (panel.suppliesID_IF, panel.suppliesName_IF) = (id, name);
        // Set at x 640 of the first row so that it stands to the right of the frame's own field
        // there.
        panel.quality_IF = AdminKit.Field(basics, input, "Quality", "品质", 0, 160, x: 640, labelWidth: 100);

        var texts = AdminKit.Group(window, "文字", new Vector2(AdminKit.GroupsLeft, AdminKit.UnderBasics), new Vector2(AdminKit.GroupsWidth, AdminKit.GroupHeight(4)));
        panel.briefly_IF = AdminKit.Field(texts, input, "Briefly", "简介", 0, TextWidth);
        panel.functionDescription_IF = AdminKit.Field(texts, input, "FunctionDescription", "用途", 1, TextWidth);
        panel.tip_IF = AdminKit.Field(texts, input, "Tip", "提示", 2, TextWidth);
        panel.description_IF = AdminKit.Field(texts, input, "Description", "描述", 3, TextWidth);
        return panel;
    }
}
