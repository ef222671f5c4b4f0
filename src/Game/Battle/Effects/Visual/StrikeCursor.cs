namespace Starbloom.Battle;

/// <summary>The mark that a blade leaves in the air. It strikes to the left unless it is turned.</summary>
public abstract class StrikeCursor : BaseEffect
{
    public override void InitEft(Vector2 position)
    {
        base.InitEft(position);
        PlaySfx();
    }

    public void FaceBack() => Node.Mirrored = true;

    protected abstract void PlaySfx();
}
