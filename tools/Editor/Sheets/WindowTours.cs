namespace Starbloom.Editor;

/// <summary>The ways to the pages and questions that lie deeper in the menu's windows.</summary>
internal static class WindowTours
{
    /// <summary>What to click, starting in the menu. A picture is taken after each click that is marked with a star.</summary>
    public static readonly string[] All =
    [
        "almanacBtn plantBtn* plantPanel/firstSlot*",
        "almanacBtn plantBtn greenBtn plantPanel/firstSlot*",
        "almanacBtn plantBtn blueBtn plantPanel/firstSlot*",
        "almanacBtn plantBtn purpleBtn plantPanel/firstSlot*",
        "almanacBtn plantBtn goldBtn plantPanel/firstSlot*",
        "almanacBtn enemyBtn* enemyPanel/firstSlot*",
        "almanacBtn enemyBtn sprintZombieBtn enemyPanel/firstSlot*",
        "contractBtn descBtn*",
        "contractBtn contractWindow/firstSlot terms/contractBtn* contractWindow/confirmBtn*",
        "contractBtn contractWindow/firstSlot terms/contractBtn contractWindow/confirmBtn contractWindow/finishPanel/mBtn*",
        "skinBtn skinWindow/firstSlot dressBtn*",
        "bagBtn useBtn* inventoryWindow/confirmPanel/confirmBtn*",
        "mailBtn mailWindow/firstSlot mailWindow/claimBtn*",
    ];
}
