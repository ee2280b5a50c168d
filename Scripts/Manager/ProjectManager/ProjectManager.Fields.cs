using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's drops other than suns, the loot roll of a dying zombie, the level award,
/// and the coin and diamond counters.</summary>
public partial class ProjectManager : Component
{
    /// <summary>Seconds a woken counter stays shown.</summary>
    public const float MoneyBankShowTime = 7;
    /// <summary>Which counter <see cref="Awake_MoneyBank"/> wakes.</summary>
    public const int CoinBank = 0, DiamondBank = 1;

    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>Drop templates indexed by kind.</summary>
    public List<Prefab<Project>?> projectPrefabs = [];
    /// <summary>The drops that are not suns, in creation order.</summary>
    public List<Project> projects = [];
    /// <summary>The counter objects.</summary>
    public Node? moneyBank_Coin, moneyBank_Diamond;
    /// <summary>The counts shown.</summary>
    public int money_Coin, money_Diamond;
    /// <summary>The counters' texts.</summary>
    public Text? money_Coin_Text, money_Diamond_Text;
    /// <summary>Seconds each counter stays shown.</summary>
    public float moneyBank_Coin_ActiveTime, moneyBank_Diamond_ActiveTime;
}
