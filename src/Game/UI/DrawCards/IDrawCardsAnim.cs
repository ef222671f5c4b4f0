namespace Starbloom.DrawCards;

/// <summary>Shows the prizes of a draw, which were granted before it starts.</summary>
public interface IDrawCardsAnim
{
    void InitAnimWindow();

    void EnableAnim();

    Routine PlayAnim(CancellationToken token, List<DrawCardsData> prizes, bool isGold);

    void EndAnim();

    void CloseWindow();
}
