/*
 * Drives one battle through simulated clicks, one turn per call of TakeTurn. A turn builds a fresh
 * Lawn from the visible cards, asks Planner for a wish and carries it out, then advances the
 * host's time. The pattern and the machine are read once at construction, so the stage and its
 * card interface must already be in place by then.
 */
using Starbloom.Battle;
using Starbloom.Plants;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>Plays one battle with the pointer, at the pace of a person who knows the game but is in no hurry.</summary>
internal sealed class BattleBot(HeadlessHost host, PlayStyle style)
{
    private const float SecondsBetweenLooks = 0.6f;
    private const float SecondsAfterMove = 1.6f;

    /// <summary>Fallen cards start above the screen.</summary>
    private const float TopOfView = 5.3f;

    /// <summary>
    /// Stays empty unless the stage's special rule is a SpecialRuleData_WatchStar.
    /// </summary>
    private readonly List<PlantSlot> pattern =
        (Resources.Load<SpecialRuleConf>(nameof(SpecialRuleConf))!.GetSpecialStageDataByStageIndex(Lawn.Stage.stageIndex)
            as SpecialRuleData_WatchStar)?.plantSlotList ?? [];

    private readonly UI_Prop? machine = CardUIManager.Instance.Node.GetAllInChildren<UI_Prop>()
        .FirstOrDefault(prop => prop.propType == PropType.星光转化机 && prop.Node.IsActive);

    public int Moves { get; private set; }

    /// <summary>Looks at the lawn, makes a move if there is a good one, and lets the time pass that this takes.</summary>
    public void TakeTurn()
    {
        // Short-circuiting allows one move a turn at most: the machine is tried only if no card
        // was played, and the idle style tries neither.
        bool hasMoved = style != PlayStyle.Idle && (PlayCard() || UseMachine());
        Moves += hasMoved ? 1 : 0;
        host.Run(hasMoved ? SecondsAfterMove : SecondsBetweenLooks);
    }

    private static IEnumerable<Card> CardsInView()
    {
        CardUIManager cards = CardUIManager.Instance;
        return cards.fallCardList
            .Concat(cards.isCardListUIExist ? cards.CardListUI.cardList.AsEnumerable() : [])
            .Concat(cards.isConveyCardUIExist ? cards.ConveyCardListUI.conveyCardList.AsEnumerable() : [])
            .Where(card => card.Position.Y < TopOfView);
    }

    private bool PlayCard()
    {
        if (Planner.NextMove(new Lawn([.. CardsInView().Where(Knows)], pattern)) is not { } wish)
        {
            return false;
        }

        Carry(wish.Card, wish.Cell);
        return true;
    }

    /// <summary>
    /// Limits a naive bot to the four kinds that Deck can choose for it.
    /// </summary>
    private bool Knows(Card card) => style == PlayStyle.Skilled
        || card.GetPlantType() is PlantType.平方射手 or PlantType.水瓶葵 or PlantType.双鱼莲叶 or PlantType.南冕星盆;

    private bool UseMachine()
    {
        // The pattern also rejects a null machine, so a stage without one ends here.
        if (style != PlayStyle.Skilled || machine is not { isPropCd: false } || !CardUIManager.Instance.isCardListUIExist)
        {
            return false;
        }

        Carry(machine, CellManager.Instance.GetCellByPoint(0, 0)!);
        return true;
    }

    private void Carry(Component button, Cell cell)
    {
        host.Click(button);
        host.Click(Camera.WorldToScreen(cell.position));
        // Something still in hand means that the second click did not use it up; the right click
        // follows so that it does not linger into the next turn.
        if (HandManager.Instance.currentPlantOnHand != null || HandManager.Instance.currentProp != null)
        {
            host.Tap(Key.RightButton);
        }
    }
}
