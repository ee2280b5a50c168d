using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board layout editor: the level being edited, drawn as a board with a marker for every
/// preset device and every hand-placed enemy of the viewed wave. Three tabs choose what is edited;
/// every change goes straight into the level editor's configuration and is written by its save.</summary>
public partial class Admin_system2_boardEdior : Component
{
    /// <summary>How fast the camera pans, in world units a second at full axis.</summary>
    public const float cameraSpeed = 400;
    /// <summary>How far a wheel step pans the camera sideways, relative to the axis.</summary>
    public const float mouseScrollWheelSpeed = 400;

    /// <summary>The level configuration editor.</summary>
    public System2? system2;
    /// <summary>The level being edited: the same object as the level editor's.</summary>
    public BoardConfig? boardConfig;
    /// <summary>Shows the scenery's background.</summary>
    public SpriteRenderer? backgroundSpirte;
    /// <summary>The editor's three canvases.</summary>
    public Canvas? background, board, console;
    /// <summary>The three tabs.</summary>
    public Toggle? device_T, enemy_T, card_T;
    /// <summary>Parent of the device markers.</summary>
    public Node? preDevices_Content;
    /// <summary>Parent of the enemy markers; shown only in the enemy tab.</summary>
    public Node? preEnemy_Content;
    /// <summary>The device inspector.</summary>
    public DeviceDataEditor? deviceDataEditor;
    /// <summary>The enemy inspector.</summary>
    public EnemyDataEditor? enemyDataEditor;
    /// <summary>The card inspector.</summary>
    public CardDataEditor? cardDataEditor;
    /// <summary>The device markers, in the order of the level's preset devices.</summary>
    public readonly List<Device_boardEditor> device_BoardEditors = [];
    /// <summary>The enemy markers, in the order of the level's hand-placed enemies.</summary>
    public readonly List<Enemy_boardEditor> enemy_BoardEditors = [];
    /// <summary>Builds a device marker.</summary>
    public Func<Node>? device_boardEditor;
    /// <summary>Builds an enemy marker.</summary>
    public Func<Node>? enemy_boardEditor;
    /// <summary>Builds a waypoint marker.</summary>
    public Func<Node>? path_enemyEditor;
    /// <summary>The wave whose enemies are shown (0: those sent at the start).</summary>
    public int waveOnCheck;

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        deviceDataEditor?.LoadData(null);
        enemyDataEditor?.LoadData(null);
        device_T?.SetIsOnWithoutNotify(true);
        EditDevice(true);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        Update_Camera();
        Update_Mouse();
    }

    /// <summary>Shows a freshly loaded level: its background and camera size, a marker for each of
    /// its presets, and the enemies sent at the start.</summary>
    public void Initialize(BoardConfig boardConfig)
    {
        foreach (var marker in device_BoardEditors) if (marker.Exists()) marker.Node.Destroy();
        foreach (var marker in enemy_BoardEditors) if (marker.Exists()) marker.Node.Destroy();
        device_BoardEditors.Clear();
        enemy_BoardEditors.Clear();

        this.boardConfig = boardConfig;
        var map = boardConfig.Map();
        if (map is not null)
        {
            if (Camera.HasMain) Camera.Main.OrthographicSize = map.cameraSize;
            var path = ResourceManager.GetBoardBackgroundSpritePath(map.senarioState);
            // Without a picture of its own the scenery keeps what was shown.
            if (InternalResourceLoader.Load<Sprite>(path) is { } picture && backgroundSpirte.Exists()) backgroundSpirte.Sprite = picture;
            else Log.Info("加载" + path + "失败");
        }
        DrawCells();
        CreateDevicePreviews();
        CreateEnemyPreviews();
        CheckWave(0);
    }

    /// <summary>A marker for every preset device, in order.</summary>
    public void CreateDevicePreviews()
    {
        if (boardConfig is null) return;
        foreach (var preDevice in boardConfig.preDevices) device_BoardEditors.Add(NewDeviceMarker(preDevice));
    }

    /// <summary>A marker for every hand-placed enemy, in order.</summary>
    public void CreateEnemyPreviews()
    {
        if (boardConfig is null) return;
        ResourceManager.Load_zombiePortraits_Window();
        foreach (var enemy in boardConfig.preEnemies) enemy_BoardEditors.Add(NewEnemyMarker(enemy));
    }

    Device_boardEditor NewDeviceMarker(PreDevice preDevice)
    {
        var marker = Templates.Instantiate(device_boardEditor!, preDevices_Content).Require<Device_boardEditor>();
        marker.boardEdior = this;
        marker.preDevice = preDevice;
        marker.LoadData();
        return marker;
    }

    Enemy_boardEditor NewEnemyMarker(Enemy enemy)
    {
        var marker = Templates.Instantiate(enemy_boardEditor!, preEnemy_Content).Require<Enemy_boardEditor>();
        marker.boardEdior = this;
        marker.Initialize(enemy);
        return marker;
    }

    /// <summary>Shows the enemies of one wave and sets the inspector's wave buttons and field to it.</summary>
    public void CheckWave(int wave)
    {
        var wavesNum = boardConfig?.wavesNum ?? 0;
        if (enemyDataEditor.Exists())
        {
            enemyDataEditor.checkLastWave?.Node.SetActive(wave > 0);
            enemyDataEditor.checkNextWave?.Node.SetActive(wave < wavesNum);
        }
        waveOnCheck = wave;
        // Setting the text from code raises no change.
        if (enemyDataEditor.Exists() && enemyDataEditor.checkWave_IF.Exists())
            enemyDataEditor.checkWave_IF.Value = wave.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var marker in enemy_BoardEditors)
            if (marker.Exists()) marker.Node.SetActive(marker.preEnemy?.wave == wave);
    }

    /// <summary>Hides the editor and brings the camera back to the origin (its depth kept).</summary>
    public void Return()
    {
        Node.SetActive(false);
        if (!Camera.HasMain) return;
        var camera = Camera.Main.Node;
        camera.Position = new Vector3(0, 0, camera.Position.Z);
    }

    /// <summary>Pans the camera with the arrow keys and the wheel.</summary>
    public void Update_Camera()
    {
        if (!Camera.HasMain || GlobalStaticVars.KeysTakenByField()) return;
        var dt = Time.DeltaTime;
        var x = (Input.GetAxis("Horizontal") - Input.GetAxis("Mouse ScrollWheel") * mouseScrollWheelSpeed) * cameraSpeed * dt;
        var y = Input.GetAxis("Vertical") * cameraSpeed * dt;
        if (x == 0 && y == 0) return;
        var camera = Camera.Main.Node;
        camera.Position += new Vector3(x, y, 0);
    }

    /// <summary>In the device tab, a click on a cell selects the first device listed on it.</summary>
    public void Update_Mouse()
    {
        if (device_T is null || !device_T.IsOn || boardConfig is null || !Camera.HasMain) return;
        if (!Input.GetMouseButtonDown(0)) return;
        var world = Camera.Main.ScreenToWorld(Input.MousePosition);
        var gridX = boardConfig.GetGridX(world.X, world.Y);
        var gridY = boardConfig.GetGridY(world.X, world.Y);
        var marker = device_BoardEditors.Find(m => m.preDevice is { } d && d.gridX == gridX && d.gridY == gridY);
        if (marker is not null) deviceDataEditor?.LoadData(marker);
    }
}
