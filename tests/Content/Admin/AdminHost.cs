using System.Text.Json.Nodes;
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

/// <summary>The console on the main menu over a copy of the game's data, and what its tests ask of it.</summary>
static class AdminHost
{
    /// <summary>The menu with a profile, the administrator flag as given.</summary>
    public static TestHost Menu(bool administrator = true)
    {
        var host = MenuHost.WithProfile();
        GlobalStaticVars.gKelmoApp.administratorMode = administrator;
        return host;
    }

    public static Administrator Console => Administrator.Instance!;

    /// <summary>Opens a mode and returns its panel.</summary>
    public static T Open<T>(TestHost host, int mode, Func<Administrator, T?> panel) where T : EditorPanel
    {
        Console.Start_Mode(mode);
        host.Step(2);
        return panel(Console)!;
    }

    public static System0 Plants(TestHost host) => Open(host, Administrator.PlantsMode, c => c.system0);

    public static System1 Zombies(TestHost host) => Open(host, Administrator.ZombiesMode, c => c.system1);

    public static System3 Materials(TestHost host) => Open(host, Administrator.MaterialsMode, c => c.system3);

    public static string PlantsFile(TestHost host) => DataFile(host, "PlantData", "PlantsInitialValue.json");

    public static string ZombieFile(TestHost host, int kind) => DataFile(host, "ZombieData", "ZombieInfo", kind + ".json");

    public static string MaterialsFile(TestHost host) => DataFile(host, "SuppliesData", "SuppliesInitialValue.json");

    /// <summary>Shift+A, as a player presses it.</summary>
    public static void ShiftA(TestHost host)
    {
        Input.QueueKey(Key.LeftShift, true);
        host.Step();
        host.Press(Key.A);
        Input.QueueKey(Key.LeftShift, false);
        host.Step();
    }

    /// <summary>Clicks a field, replaces its text and ends editing with Enter.</summary>
    public static void Enter(TestHost host, string field, string text)
    {
        host.ClickWidget(field);
        host.Step();
        var input = EventSystem.FindByName(field)!.GetComponent<InputField>()!;
        input.Select(0, input.Value.Length);
        host.Type(text);
        host.Press(Key.Return);
    }

    /// <summary>Enters each text into its field, in order.</summary>
    public static void Enter(TestHost host, params (string Field, string Text)[] edits)
    {
        foreach (var (field, text) in edits) Enter(host, field, text);
    }

    public static int Count(TestHost host, string line) => host.LogLines.Count(l => l.Text == line);

    public static bool Logged(TestHost host, string line) => Count(host, line) > 0;

    /// <summary>True when a save logged its failure, or refused to write over a file it could not read.</summary>
    public static bool SaveFailed(TestHost host) =>
        host.LogLines.Any(l => l.Error && (l.Text.StartsWith("保存失败", StringComparison.Ordinal) || l.Text.StartsWith("文件无法读取", StringComparison.Ordinal)));

    /// <summary>A data file of the host's copy.</summary>
    public static string DataFile(TestHost host, params string[] parts) => Path.Combine([host.DataFolder, "jsons", .. parts]);

    /// <summary>True when two JSON texts hold the same values (layout aside).</summary>
    public static bool SameJson(string a, string b) => JsonNode.DeepEquals(JsonNode.Parse(a), JsonNode.Parse(b));
}
