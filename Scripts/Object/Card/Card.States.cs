using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

// The card's clock: cooldown, waiting for sun, ready, held, on the field; and how each state looks.
public partial class Card
{
    /// <summary>Cards cooling longer than this start a battle part-way through their cooldown.</summary>
    public const float LongCooldown = 80;
    /// <summary>How much of a long cooldown counts as already run at the start: (cd - this) / 2.</summary>
    public const float LongCooldownHeadStart = 40;

    /// <summary>The price shows from the start; the clock runs only once the battle has begun.</summary>
    protected override void OnFrame()
    {
        if (sunPriceText.Exists()) sunPriceText.Value = sunPrice.ToString(CultureInfo.InvariantCulture);
        if (!board.Exists() || !board.gameStart) return;
        switch (cardState)
        {
            case Cardstate.Cooling:
                alTime += Time.DeltaTime;
                // A card without cooldown passes through in one frame; its covers must not divide by zero.
                SetFill(CDcover, cdTime > 0 ? (cdTime - alTime) / cdTime : 0);
                SetFill(Suncover, cdTime > 0 ? alTime / cdTime : 1);
                if (CDText.Exists()) CDText.Value = (cdTime - alTime).ToString("0.0s", CultureInfo.InvariantCulture);
                if (cdTime <= alTime)
                {
                    cardState = Cardstate.WaitingSun;
                    CardStateSet();
                }
                break;
            case Cardstate.WaitingSun:
                if (SunPoint() >= sunPrice)
                {
                    cardState = Cardstate.Ready;
                    CardStateSet();
                    SetFill(Suncover, 0);
                }
                break;
            case Cardstate.Ready:
                if (SunPoint() < sunPrice)
                {
                    cardState = Cardstate.WaitingSun;
                    CardStateSet();
                    SetFill(Suncover, 1);
                }
                break;
            case Cardstate.OnHead:
                SetFill(CDcover, 1);
                break;
        }
    }

    int SunPoint() => board.Exists() && board.sunManager.Exists() ? board.sunManager.sunPoint : 0;

    static void SetFill(Image? image, float amount)
    {
        if (image.Exists()) image.FillAmount = amount;
    }

    /// <summary>The battle-start rule: a long cooldown starts part-run, so (cd + 40) / 2 seconds
    /// remain; any other card starts ready. The argument changes nothing.</summary>
    public void Start_onBoard(bool cooling)
    {
        if (cdTime > LongCooldown)
        {
            cardState = Cardstate.Cooling;
            alTime = (cdTime - LongCooldownHeadStart) / 2;
        }
        else
        {
            cardState = Cardstate.Ready;
        }
        CardStateSet();
    }

    /// <summary>Back to ready: the held plant or device was refused or dropped.</summary>
    public void CardOfBankDrop()
    {
        cardState = Cardstate.Ready;
        CardStateSet();
    }

    /// <summary>Back to ready.</summary>
    public void DropTheCard() => CardOfBankDrop();

    /// <summary>A full cooldown from 0.</summary>
    public void RecoolingCard()
    {
        alTime = 0;
        cardState = Cardstate.Cooling;
        CardStateSet();
    }

    /// <summary>The card's plant has died: a full cooldown from 0.</summary>
    public void ResetCard_PlantDie() => RecoolingCard();

    /// <summary>Shows and hides the covers, the picture and the texts for the state.</summary>
    public void CardStateSet()
    {
        if (Look(cardState) is not { } look) return;
        Show(CDcover, look.Cooldown);
        Show(Suncover, look.Sun);
        Show(cardBackground, look.Picture);
        Show(cardFace, look.Picture);
        Show(CDText, look.CooldownText);
        Show(sunPriceText, look.Picture);
    }

    /// <summary>What each state shows; states outside the table change nothing.</summary>
    static (bool Cooldown, bool Sun, bool Picture, bool CooldownText)? Look(Cardstate state) => state switch
    {
        Cardstate.Cooling => (true, true, true, true),
        Cardstate.WaitingSun => (false, true, true, false),
        Cardstate.Ready => (false, false, true, false),
        Cardstate.OnHead => (true, false, true, false),
        Cardstate.OnTheField => (false, false, false, false),
        _ => null,
    };

    static void Show(Component? part, bool shown)
    {
        if (part.Exists()) part.Node.SetActive(shown);
    }
}
