namespace Starbloom.Plants;

/// <summary>The dragon mine's clip event.</summary>
public sealed class DracoMineAnimTrigger : AnimRelay<DracoMine>
{
    public void FinishReady() => Owner.FinishReady();
}
