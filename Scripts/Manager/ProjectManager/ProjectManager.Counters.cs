using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The coin and diamond counters: counted drops raise them, and they show for a while when woken.
public partial class ProjectManager
{
    /// <summary>Coins as the American currency format shows whole dollars: "$1,234", "-$5". Written
    /// out, because the game runs without culture data.</summary>
    public static string CoinText(int coins)
    {
        var amount = ((long)coins).ToString("N0", CultureInfo.InvariantCulture);
        return coins < 0 ? "-$" + amount[1..] : "$" + amount;
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        LoadProjectPrefabs();
        var profile = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        money_Coin = profile?.coins ?? 0;
        money_Diamond = profile?.diamond ?? 0;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        PickUpRestingCoins();
        var dt = Time.DeltaTime;
        if (moneyBank_Coin_ActiveTime > 0)
        {
            moneyBank_Coin_ActiveTime = Tick(moneyBank_Coin_ActiveTime, dt, moneyBank_Coin);
            if (money_Coin_Text is not null) money_Coin_Text.Value = CoinText(money_Coin);
        }
        if (moneyBank_Diamond_ActiveTime > 0)
        {
            moneyBank_Diamond_ActiveTime = Tick(moneyBank_Diamond_ActiveTime, dt, moneyBank_Diamond);
            if (money_Diamond_Text is not null) money_Diamond_Text.Value = "$" + money_Diamond.ToString(CultureInfo.InvariantCulture);
        }
    }

    // The counter hides when its time runs out.
    static float Tick(float time, float dt, Node? bank)
    {
        time -= dt;
        if (time > 0) return time;
        if (bank.Exists()) bank.SetActive(false);
        return 0;
    }

    /// <summary>A coin or diamond has reached its counter: it leaves the drops and is counted.</summary>
    public void CollectProject(Project project)
    {
        projects.Remove(project);
        switch ((ProjectType)project.ID)
        {
            case ProjectType.Coin_Sliver or ProjectType.Coin_Gold or ProjectType.Coin_Copper:
                AddCoin(project.value);
                Awake_MoneyBank(CoinBank);
                break;
            case ProjectType.Diamond:
                AddDiamond(project.value);
                Awake_MoneyBank(DiamondBank);
                break;
        }
    }

    /// <summary>Counts coins and credits them to the current profile (in memory; the file is written later).</summary>
    public void AddCoin(int value)
    {
        money_Coin += value;
        GlobalStaticVars.gKelmoApp.savesManager?.CreditCoins(value);
    }

    /// <summary>Counts diamonds and credits them to the current profile, as coins are.</summary>
    public void AddDiamond(int value)
    {
        money_Diamond += value;
        GlobalStaticVars.gKelmoApp.savesManager?.CreditDiamonds(value);
    }

    /// <summary>Shows a counter (0 coins, 1 diamonds) for seven seconds; a later call starts them again.</summary>
    public void Awake_MoneyBank(int bankID)
    {
        var bank = bankID == CoinBank ? moneyBank_Coin : bankID == DiamondBank ? moneyBank_Diamond : null;
        if (bank.Exists()) bank.SetActive(true);
        if (bankID == CoinBank) moneyBank_Coin_ActiveTime = MoneyBankShowTime;
        else if (bankID == DiamondBank) moneyBank_Diamond_ActiveTime = MoneyBankShowTime;
    }

    /// <summary>World position of the coin counter, the zero vector without it.</summary>
    public Vector3 GetCoinBankPosition() => moneyBank_Coin.Exists() ? moneyBank_Coin.Position : Vector3.Zero;

    /// <summary>World position of the diamond counter, the zero vector without it.</summary>
    public Vector3 GetDiamondBankPosition() => moneyBank_Diamond.Exists() ? moneyBank_Diamond.Position : Vector3.Zero;
}
