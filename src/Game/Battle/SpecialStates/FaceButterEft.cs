/*
 * Counts down after StickFace and then removes itself from its container. Both joining and leaving
 * make the entity refresh its animation speed and velocity, so the hold starts and ends with the
 * effect.
 */
namespace Starbloom.Battle;

/// <summary>Butter on a zombie's face, which holds it still until it slides off.</summary>
public sealed class FaceButterEft : SpecialStateEffect
{
    private const int MostTilt = 30;

    private float stickTimer;

    public override SpecialStateType specialStateType => SpecialStateType.黄油糊脸;

    public float stickDuration { get; private set; }

    public void StickFace(float duration, Vector2 facePosition)
    {
        AudioManager.Ins.PlayButterSfx();
        // The timer runs down while stickDuration keeps the full length; another call starts the
        // count afresh.
        stickDuration = stickTimer = duration;
        sr.Node.Position = facePosition;
        sr.Node.Rotation = Rng.Looks.Int(0, MostTilt);
    }

    protected override void Step()
    {
        if (stickTimer.RunDown())
        {
            RemoveFromContainer();
        }
    }

    protected override void EventWhenAddToContainer() => entity?.RefreshAnimSpeedAndVelocity(AbnormalStateType.None);

    protected override void EventWhenRemoveFromContainer() => entity?.RefreshAnimSpeedAndVelocity(AbnormalStateType.None);
}
