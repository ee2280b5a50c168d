using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Zombies and plants put together by hand: armour from the tables, named parts with renderers.</summary>
static class Units
{
    /// <summary>A zombie of a kind wearing the given armour at full strength, its parts named as in its template.</summary>
    public static Zombie Zombie(ZombieType kind = ZombieType.Zombie, Armor1Type armor1 = Armor1Type.none,
        Armor2Type armor2 = Armor2Type.none, float health = 2000, float defense = 0, params string[] parts)
    {
        var node = new Node(kind.ToString());
        var zombie = node.AddComponent(new Zombie
        {
            ID = (int)kind,
            healthPoint = health,
            maxHealthPoint = health,
            defense = defense,
            armor1Type = armor1,
            armor1Defense = Kelmo.Zombie.ZA_GetArmor1Def(armor1),
            armor1Point = Kelmo.Zombie.ZA_GetArmor1Hp(armor1),
            maxArmor1Point = Kelmo.Zombie.ZA_GetArmor1Hp(armor1),
            armor1Toughness = Kelmo.Zombie.ZA_GetArmor1Toughness(armor1),
            armor2Type = armor2,
            armor2Defense = Kelmo.Zombie.ZA_GetArmor2Def(armor2),
            armor2Point = Kelmo.Zombie.ZA_GetArmor2Hp(armor2),
            maxArmor2Point = Kelmo.Zombie.ZA_GetArmor2Hp(armor2),
            armor2Toughness = Kelmo.Zombie.ZA_GetArmor2Toughness(armor2),
        });
        var group = new Node("Anim");
        group.SetParent(node);
        zombie.animationGroup = group;
        foreach (var name in parts)
        {
            var part = new Node(name);
            part.SetParent(group);
            part.AddComponent<SpriteRenderer>();
            zombie.animationSprites.Add(part);
        }
        zombie.anim_Head = zombie.animationSprites.Find(p => p.Name == "Zombie_head");
        return zombie;
    }

    /// <summary>The named part of a zombie.</summary>
    public static Node Part(this Zombie zombie, string name) => zombie.animationSprites.Single(p => p.Name == name);

    /// <summary>The picture the named part shows.</summary>
    public static Sprite? Picture(this Zombie zombie, string name) => zombie.Part(name).GetComponent<SpriteRenderer>()!.Sprite;

    public static Damage Hit(float points, DamageAttribute attribute = DamageAttribute.normal) =>
        new() { damagePoint = points, damageAttribute = attribute };

    /// <summary>A board with a plant manager, for zombies that bite.</summary>
    public static Board Board()
    {
        var board = new Node("Board").AddComponent<Board>();
        board.plantManager = new Node("Plants").AddComponent<PlantManager>();
        board.zombieManager = new Node("Zombies").AddComponent<ZombieManager>();
        return board;
    }

    /// <summary>A plant standing in a row at an x, listed on the board in planting order.</summary>
    public static Plant PlantAt(Board board, int row, float x, float health = 1000, float armour = 0, PlantType kind = PlantType.Peasniper)
    {
        var plant = new Node(kind.ToString()).AddComponent(new Plant
        {
            ID = (int)kind,
            GridY = row,
            fX = x,
            fW = 60,
            healthPoint = health,
            maxHealthPoint = health,
            armorPoint = armour,
        });
        plant.Node.Position = new Vector3(x, 0, 0);
        board.plantManager!.plants.Add(plant);
        return plant;
    }
}
