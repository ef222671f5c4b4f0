namespace Starbloom.Battle;

/// <summary>The particles that follow a cold or poisoned entity.</summary>
public sealed class AbnormalParticle : Component
{
    public void InitAbnormalParticle(Node entity) => Node.AttachTo(entity);

    public void SelfDestroy() => PoolManager.Ins.PushObj(Node);
}
