using System.Text.Json.Serialization;

namespace Kelmo;

/// <summary>One device of a level file: kind, side, tied cell, ice shell and, for a present, its content.</summary>
public class DeviceData : IJsonOnDeserialized
{
    /// <summary>The kind value of no device.</summary>
    public const int NoDevice = (int)DeviceType.None;
    /// <summary>The full ice shell of a new device.</summary>
    public const float DefaultMaxIcePoint = 6000;
    /// <summary>A tied-cell coordinate that ties to nothing.</summary>
    public const int NoCell = -1;

    /// <summary>Name.</summary>
    public string name = "";
    /// <summary>The side the device counts for.</summary>
    public Camp camp = Camp.none;
    /// <summary>The device kind, a <see cref="DeviceType"/> value.</summary>
    public int ID = NoDevice;
    /// <summary>Column of the tied cell (a hole sends zombies there); -1 = none.</summary>
    public int associationGridX = NoCell;
    /// <summary>Row of the tied cell; -1 = none.</summary>
    public int associationGridY = NoCell;
    /// <summary>What a present holds.</summary>
    public DeviceContent content = new();
    /// <summary>The ice shell around the device.</summary>
    public float icePoint;
    /// <summary>The ice shell's full value.</summary>
    public float maxIcePoint = DefaultMaxIcePoint;

    /// <summary>No device, for the reader.</summary>
    public DeviceData() { }

    /// <summary>A device of kind <paramref name="id"/> on no side, tied to no cell, empty and without ice.</summary>
    public DeviceData(int id) => ID = id;

    /// <summary>Another kind with the name, side, content (copied) and ice of <paramref name="copy"/>; the tied cell is not carried over.</summary>
    public DeviceData(int id, DeviceData copy)
    {
        name = copy.name;
        camp = copy.camp;
        ID = id;
        content = new DeviceContent(copy.content);
        icePoint = copy.icePoint;
        maxIcePoint = copy.maxIcePoint;
    }

    /// <summary>A record read from a file has a name and a content.</summary>
    public void OnDeserialized()
    {
        name ??= "";
        content ??= new DeviceContent();
    }
}

/// <summary>What a present holds.</summary>
public partial class DeviceContent
{
    /// <summary>The kind of content.</summary>
    public ContentType contentType = ContentType.None;
    /// <summary>The plant kind, zombie kind or device kind the content names.</summary>
    public int contenID;
    /// <summary>The card a device-card content gives; none otherwise.</summary>
    public ContentDeviceData? contentDeviceData;

    /// <summary>Empty content.</summary>
    public DeviceContent() { }

    /// <summary>A copy with its own device-card record.</summary>
    public DeviceContent(DeviceContent? copy)
    {
        if (copy is null) return;
        contentType = copy.contentType;
        contenID = copy.contenID;
        if (copy.contentDeviceData is { } card) contentDeviceData = new ContentDeviceData(card);
    }

    /// <summary>The device card a present gives.</summary>
    public class ContentDeviceData
    {
        /// <summary>Card name.</summary>
        public string name = "";
        /// <summary>The card's side.</summary>
        public Camp camp = Camp.plant;
        /// <summary>Placements the card allows.</summary>
        public int num = 1;

        /// <summary>A card of one placement.</summary>
        public ContentDeviceData() { }

        /// <summary>A copy.</summary>
        public ContentDeviceData(ContentDeviceData copy)
        {
            name = copy.name;
            camp = copy.camp;
            num = copy.num;
        }
    }
}
