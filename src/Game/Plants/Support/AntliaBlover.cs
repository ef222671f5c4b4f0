/*
 * BlowWind does the whole gust in one call: it puts on the squinting face, then sends off each
 * flying BalloonZombie and the mist, while ResetState brings the ordinary faces back.
 */
namespace Starbloom.Plants;

/// <summary>The pump clover: one gust that carries off the balloons and the fog.</summary>
public sealed class AntliaBlover : Plant
{
    [Bind] private Node[] faceList = [];
    [Bind] private Node squintFace = null!;

    public override PlantType plantType => PlantType.唧筒三叶;

    public void BlowWind()
    {
        ChangeFace(isSquinting: true);
        BlowAwayBalloon();
        BlowAwayMist();
        AudioManager.Ins.PlayBlowWindSfx();
    }

    protected override void ResetState()
    {
        base.ResetState();
        ChangeFace(isSquinting: false);
    }

    private static void BlowAwayBalloon()
    {
        // FindAll builds a separate list, so the loop holds even if BeBlowAway takes an enemy out
        // of enemyList.
        foreach (Enemy enemy in EnemyManager.Instance.enemyList.FindAll(static enemy => enemy.isFlying))
        {
            (enemy as BalloonZombie)?.BeBlowAway();
        }
    }

    private static void BlowAwayMist() => MistManager.Instance?.BeBlowAway();

    private void ChangeFace(bool isSquinting)
    {
        // A count of 0 hides the whole faceList; its full length shows it all.
        faceList.ShowFirst(isSquinting ? 0 : faceList.Length);
        squintFace.Active = isSquinting;
    }
}
