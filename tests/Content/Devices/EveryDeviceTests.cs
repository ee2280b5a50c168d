/*
 * Runs one theory over the device kinds, with a fresh DeviceBoard for each case because xUnit
 * builds a new instance of the class every time and disposes it afterwards. A case first calls
 * Acts, which places the kind on (X, Y) and asserts what is particular to it. It then places a
 * second device of that kind one row up, behind 6000 points of ice, hits it twice and breaks it.
 * Both halves share one board, so whatever Acts leaves behind is still there during the hits, and
 * the row offset keeps the two devices on separate cells.
 */
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tests.Content.Devices;

/// <summary>Every device kind on the first level's lawn through its real template: it does its own
/// work, a hit is taken by its ice shell first, and it breaks the way its kind breaks.</summary>
public sealed class EveryDeviceTests : IDisposable
{
    readonly DeviceBoard field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// Acts works on this cell, and the second device goes on row Y + 1, here (6, 4).
    /// </summary>
    const int X = 6, Y = 3;

    /// <summary>
    /// The state expected 1.2 seconds after Broken. Gone means the object no longer exists, is off
    /// deviceList and has freed its cell; Stays means it still exists with its broken flag set.
    /// </summary>
    public enum Afterwards { Gone, Stays }

    [Theory]
    [InlineData(DeviceType.Pot, true, Afterwards.Stays)]
    [InlineData(DeviceType.Grave, true, Afterwards.Stays)]
    [InlineData(DeviceType.Rake, false, Afterwards.Stays)]
    [InlineData(DeviceType.Present, true, Afterwards.Gone)]
    [InlineData(DeviceType.Roadblock, true, Afterwards.Gone)]
    [InlineData(DeviceType.Bait, true, Afterwards.Gone)]
    [InlineData(DeviceType.TNT, true, Afterwards.Gone)]
    [InlineData(DeviceType.Ban_grid, false, Afterwards.Gone)]
    [InlineData(DeviceType.Hole, false, Afterwards.Gone)]
    [InlineData(DeviceType.Bonfire, true, Afterwards.Stays)]
    [InlineData(DeviceType.Stove, true, Afterwards.Gone)]
    [InlineData(DeviceType.Ladder, true, Afterwards.Gone)]
    [InlineData(DeviceType.Ban_device, false, Afterwards.Gone)]
    [InlineData(DeviceType.Portal, true, Afterwards.Gone)]
    [InlineData(DeviceType.ArtillerySupportGuidingCore, false, Afterwards.Gone)]
    public void Each_kind_acts_takes_hits_behind_its_ice_and_breaks(DeviceType kind, bool damageable, Afterwards afterwards)
    {
        Acts(kind);

        // A portal lasts only while the zombie that opened it stands.
        var owner = kind == DeviceType.Portal ? field.Soldier(X + 3, Y + 1) : null;
        // The setUp callback runs for every kind, so targetZombie is set to null for all but the
        // portal.
        var device = field.Place(kind, X, Y + 1, ice: 6000, setUp: d => d.targetZombie = owner);
        // The lookup uses the device's own cell and occupyState, so it follows whichever slot the
        // kind takes.
        Assert.Same(device, field.Cell(device.gridX, device.gridY).FindDevice_Occupy(device.occupyState));
        Assert.True(device.iceUIController!.iceCube!.ActiveSelf);
        Assert.All(device.AnimationSprites(), part => Assert.NotNull(part.Require<SpriteRenderer>().Sprite));
        var health = device.healthPoint;
        // A warming device melts its own shell a little every frame.
        var ice = device.icePoint;
        // Up to 100 points may already have melted. The later checks compare with the value read
        // here, and no time is run between the hits, so they can ask for exact numbers.
        Assert.InRange(ice, 5900, 6000);
        // Fire, so that the ladder, which nothing else hurts, is in the table too.
        var hit = new Damage { damagePoint = 1000, damageAttribute = DamageAttribute.ashes };
        device.TakeDamage(hit, null);
        // The shell takes the whole first hit: 6000 ice would become 5000 with health untouched. A
        // kind that can't be damaged keeps its ice as well.
        Assert.Equal(damageable ? ice - 1000 : ice, device.icePoint);
        Assert.Equal(health, device.healthPoint);
        // Sized to end the shell and carry 200 over. With 5000 ice left the hit is 5200: 5000 goes
        // to the ice and 200 reaches the health, less what the defence takes off.
        device.TakeDamage(new Damage { damagePoint = device.icePoint + 200, damageAttribute = DamageAttribute.ashes }, null);
        if (damageable)
        {
            Assert.Equal(0, device.icePoint);
            Assert.False(device.iceUIController.iceCube.ActiveSelf);
            // The last argument is a number of decimal places, not a tolerance of 2.
            Assert.Equal(health - Damage.DefenseReduction(200, device.defensePoint), device.healthPoint, 2);
        }

        // Called directly, so that kinds the hits cannot hurt are broken too.
        device.Broken();
        field.Run(1.2f);
        if (afterwards == Afterwards.Gone)
        {
            Assert.False(device.Exists());
            Assert.DoesNotContain(device, field.Devices.deviceList);
            Assert.Null(field.Cell(device.gridX, device.gridY).FindDevice_Occupy(device.occupyState));
        }
        else
        {
            Assert.True(device.Exists());
            Assert.True(device.broken);
        }
    }

    // What the kind does on its own cell (X, Y).
    void Acts(DeviceType kind)
    {
        // Only asked about through CanPlanting and never planted, so it needs no more than an
        // occupy state.
        var plant = new Node("plant").AddComponent(new Plant { occupyState = OccupyState.Normal });
        switch (kind)
        {
            case DeviceType.Pot:
                field.Place(kind, X, Y);
                Assert.True(field.Cell(X, Y).CanPlanting(plant));
                break;
            case DeviceType.Grave or DeviceType.Bait or DeviceType.Ban_grid:
                field.Place(kind, X, Y);
                Assert.False(field.Cell(X, Y).CanPlanting(plant));
                break;
            case DeviceType.Rake:
                {
                    field.Place(kind, X, Y);
                    var zombie = field.Soldier(X, Y);
                    // A wound or a death will do, so the check does not depend on how hard the
                    // rake hits. The bonk sound then ties the harm to the rake.
                    Assert.True(field.RunUntil(() => zombie.healthPoint < zombie.maxHealthPoint || zombie.isDied, 3));
                    Assert.Contains(field.Host.Audio.Played, p => p.Clip.Path == "audioClips/Mouse/bonk");
                    break;
                }
            case DeviceType.Present:
                {
                    // The content is fixed before the present is broken, so the test knows which
                    // zombie ID to wait for.
                    var present = field.Place(kind, X, Y, fill: d =>
                    {
                        d.content.contentType = ContentType.Zombie;
                        d.content.contenID = (int)ZombieType.Flag;
                    });
                    present.Broken();
                    Assert.True(field.RunUntil(() => field.Zombies.zombieList.Exists(z => z.ID == (int)ZombieType.Flag), 2));
                    var flag = field.Zombies.zombieList.Find(z => z.ID == (int)ZombieType.Flag)!;
                    Assert.Equal((X, Y), (flag.gridX, flag.gridY));
                    field.Run(1);
                    Assert.False(present.Exists());
                    break;
                }
            case DeviceType.Roadblock or DeviceType.Bonfire or DeviceType.Stove:
                field.Place(kind, X, Y);
                Assert.Equal(1000, field.Cell(X, Y).GetPassablePoint());
                break;
            case DeviceType.TNT:
                {
                    var tnt = field.Place(kind, X, Y);
                    // The soldier stands one cell to the side, so the blast has to reach beyond
                    // its own cell.
                    var zombie = field.Soldier(X + 1, Y);
                    tnt.Broken();
                    // No frame runs between Broken and this check, so the blast must do its harm
                    // inside that call. The device itself is only expected to be gone a frame
                    // later.
                    Assert.True(zombie.isDied || zombie.ashes);
                    field.Host.Step();
                    Assert.False(tnt.Exists());
                    break;
                }
            case DeviceType.Hole:
                {
                    // (1, 5) is where the hole leads, far enough from (X, Y) that the soldier
                    // could not be there by standing still.
                    var hole = field.Place(kind, X, Y, fill: d => (d.associationGridX, d.associationGridY) = (1, 5));
                    var zombie = field.Soldier(X, Y);
                    // The teleport is started by hand instead of waiting for the soldier to set it
                    // off, and the cell is read 5.1 seconds later.
                    hole.DC_HoleTeleport(zombie);
                    field.Run(5.1f);
                    Assert.Equal((1, 5), (zombie.gridX, zombie.gridY));
                    break;
                }
            case DeviceType.Ladder:
                {
                    var ladder = field.Place(kind, X, Y);
                    var zombie = field.Soldier(X, Y);
                    ladder.DC_LadderClimb(zombie);
                    field.Run(1);
                    Assert.InRange(zombie.fZ, 100, 111);
                    break;
                }
            case DeviceType.Ban_device:
                field.Place(kind, X, Y);
                // A null result is the refusal: the roadblock is asked for on the very cell the
                // ban device holds.
                Assert.Null(field.Devices.PlaceDevice(new DeviceData((int)DeviceType.Roadblock), X, Y));
                break;
            case DeviceType.Portal:
                {
                    var owner = field.Soldier(X + 3, Y);
                    var portal = field.Place(kind, X, Y, setUp: d => d.targetZombie = owner);
                    // Counted after the owner is placed, so the owner can't pass for a summoned
                    // zombie.
                    var before = field.Zombies.zombieList.Count;
                    // Runs 0.2 seconds past the first summon. The portal's health must also have
                    // dropped by then, although nothing here hits it.
                    field.Run(DeviceTemplates.PortalFirstSummon + 0.2f);
                    Assert.True(field.Zombies.zombieList.Count > before);
                    Assert.True(portal.healthPoint < portal.maxHealthPoint);
                    break;
                }
            case DeviceType.ArtillerySupportGuidingCore:
                {
                    var core = field.Place(kind, X, Y);
                    field.Run(1.1f);
                    Assert.False(core.ASGC_Main);
                    // 3.1 seconds in all, after which the core is gone without Broken being
                    // called. The second core in the main test is hit before any time runs, so it
                    // is still there.
                    field.Run(2);
                    Assert.False(core.Exists());
                    break;
                }
        }
    }
}
