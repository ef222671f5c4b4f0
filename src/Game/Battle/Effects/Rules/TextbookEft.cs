/*
 * InitTextbook throws the book, waits for the jump and fades it; the end of the fade calls
 * SelfDestroy, which works the lesson before giving the node back. The lesson therefore comes
 * about three seconds after the drop, or at once if SelfDestroy is called sooner.
 */
namespace Starbloom.Battle;

/// <summary>A dropped textbook that works its lesson when it has faded.</summary>
public sealed class TextbookEft : Component
{
    private const float minJumpDis = 0.3f;
    private const float maxJumpDis = 0.7f;
    private const float jumpTime = 1;
    private const int HealPercent = 25;
    private const int Healing = 100;
    private const int MostSleepers = 3;
    private const int MostDraws = 1000;
    private const float Forever = -1;

    [Bind] private SpriteRenderer sr = null!;

    private TextbookType textbookType;
    private bool isCharm;

    public async Routine InitTextbook(Vector2 start, int type)
    {
        Node.ParabolaMove(start, minJumpDis, maxJumpDis, jumpTime);
        sr.Color = Color.White;
        // Clears the last life's charm, so TurnToCharm must be called after this.
        isCharm = false;
        // Any number other than 0 or 1 becomes the third kind.
        textbookType = type is 0 or 1 ? (TextbookType)type : TextbookType.英语课本;
        await Wait(jumpTime);
        sr.FadeTo(0, 2 * jumpTime).OnComplete(SelfDestroy);
    }

    public void TurnToCharm() => isCharm = true;

    public void SelfDestroy()
    {
        switch (textbookType)
        {
            case TextbookType.语文课本:
                HealSomePlants();
                break;
            case TextbookType.数学课本:
                BulletManager.Instance.CreateStarBulletPerLine();
                break;
            default:
                BoreSomePlants();
                break;
        }

        PoolManager.Ins.PushObj(Node);
    }

    private static void HealSomePlants()
    {
        foreach (Plant plant in PlantManager.Instance.plantList)
        {
            // Drawn for each plant by itself, so all of them or none may be healed.
            if (Chance.Percent(HealPercent))
            {
                plant.HealingHP(Healing);
            }
        }
    }

    private void BoreSomePlants()
    {
        Plant[] plants = [.. PlantManager.Instance.plantList];
        int wanted = Rng.Rules.Int(1, MostSleepers + 1);
        // With too few plants to choose from, each is visited once in order. An empty list also
        // lands here, so Pick is not asked to draw from nothing.
        bool takesAll = wanted >= plants.Length;
        for (int i = 0; wanted > 0 && i < (takesAll ? plants.Length : MostDraws); i++)
        {
            // Random draws may hit sleepers, which do not count towards the number wanted, so the
            // tries are capped.
            Plant plant = takesAll ? plants[i] : Rng.Rules.Pick(plants);
            if (plant.isSleep)
            {
                continue;
            }

            wanted--;
            SunManager.Instance.CreateBigStarLight(plant.Position);
            // A charmed book still gives the light but leaves the plant awake.
            if (!isCharm)
            {
                plant.TranslationToSleep(Forever);
            }
        }
    }
}
