/*
 * Checks that the board's inspectors tie their input fields to the data they edit: one test
 * compares the fields' names with each panel's input keys, the other types into a field and reads
 * the record. Both go through the console's board editor, without loading a level by Initialize.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class BoardInspectorsTests
{
    [Fact]
    public void Every_inspector_field_is_named_by_a_key_of_its_inspector()
    {
        using var host = AdminHost.Menu();
        var board = AdminHost.Console.boardEdior!;
        (EditorPanel Panel, Node Root)[] inspectors =
        [
            (board.deviceDataEditor!, board.deviceDataEditor!.Node),
            (board.enemyDataEditor!, board.enemyDataEditor!.Node),
            (board.enemyDataEditor!.pathDataEditor!, board.enemyDataEditor.pathDataEditor!.Node),
        ];
        foreach (var (panel, root) in inspectors)
        {
            // The route's fields belong to the route inspector, not to the enemy inspector around it.
            var fields = root.GetComponentsInChildren<InputField>().Where(f => OwnerOf(f.Node) == panel).ToList();
            // An empty list would let the loop below pass without checking anything.
            Assert.NotEmpty(fields);
            foreach (var field in fields) Assert.True(panel.input.Has(field.Name), $"{root.Name}: {field.Name}");
        }
    }

    /// <summary>
    /// Gives the nearest panel above a node, or null if there is none. A route field sits inside
    /// both the route and the enemy inspector, and the walk stops at the route's.
    /// </summary>
    static EditorPanel? OwnerOf(Node node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.GetComponent<EditorPanel>() is { } panel) return panel;
        return null;
    }

    [Fact]
    public void Typing_into_the_shown_device_inspector_edits_the_present_without_firing_the_console_keys()
    {
        using var host = AdminHost.Menu();
        var board = AdminHost.Console.boardEdior!;
        board.boardConfig = new BoardConfig();
        board.Node.SetActive(true);
        // The editor's first frame empties its inspectors.
        host.Step();
        board.enemyDataEditor!.Node.SetActive(false);
        board.cardDataEditor!.Node.SetActive(false);
        var present = new PreDevice(1, 1, new DeviceData((int)DeviceType.Present), "");
        var marker = new Node("Device_boardEditor").AddComponent<Device_boardEditor>();
        marker.preDevice = present;
        // The inspector takes the marker, not the record, so the marker must hold its preDevice
        // first.
        board.deviceDataEditor!.LoadData(marker);
        host.Step();

        host.ClickWidget("ContentID");
        Assert.True(GlobalStaticVars.KeysTakenByField());
        host.Type("17");
        host.Press(Key.Return);
        Assert.Equal(17, present.data.content.contenID);
    }
}
