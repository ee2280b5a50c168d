using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The battle's own interface on its own: the card bank slid in with cards in every state,
/// the shovel and the cooling glove, and the dialogue curtain with a line of the Empire's general.</summary>
static class BoardGallery
{
    public static void Build()
    {
        var canvas = Ui.Canvas("Bank");
        var banks = Templates.Instantiate(CardBankTemplate.Path, canvas.Node).Require<Banks>();
        banks.animator!.SetBool(Board.BankHideKey, false);
        banks.sunPointText!.Value = "275";
        banks.sunFallStrip_content!.FillAmount = 0.6f;
        // A started battle with 275 sun, which runs no step of its own: the first card ready, the third too dear.
        var board = new Node("Board").AddComponent(new Board { gameStart = true, banks = banks, Enabled = false });
        board.sunManager = new Node("SunManager").AddComponent(new SunManager { board = board, sunPoint = 275 });
        banks.board = board;
        foreach (var (kind, price) in new[] { (PlantType.Peasniper, 100), (PlantType.Sunflower, 250), (PlantType.Peasniper, 300) })
        {
            var card = Templates.Instantiate(CardTemplate.Path).Require<Card>();
            card.board = board;
            card.Initialize_PlantSave(new PlantSave((int)kind) { plantType = kind, sunPrice = price, replantCD = 5 });
            banks.AddNewCard(card);
        }
        var profile = new Save { lenthOfPropBank = 2, propSaves = [new PropSave(0), new PropSave(1)] };
        banks.LoadProps(PropChooseSystem.FromProfile(profile), null);
        banks.propBank!.SetActive(true);
        banks.propList[0].propState = PropState.Ready;
        foreach (var prop in banks.propList)
        {
            prop.board = board;
            prop.PropBankStateSet();
        }
    }

    /// <summary>Puts up a line once the curtain has made its first frame (which closes it).</summary>
    public static DialogueManager_OnBoard Curtain() =>
        Templates.Instantiate(DialogueCurtainTemplate.Path).Require<DialogueManager_OnBoard>();

    public static void Speak(DialogueManager_OnBoard curtain) => curtain.LoadDialogue(new BoardDialogue
    {
        dialogue = "村里的豌豆？哼，本将军的兵卒一夜就能踏平这片草地！",
        dialogueAudioType = DialogueAudioType.WabbyWabbo0,
        pasueBoard = true,
    });
}
