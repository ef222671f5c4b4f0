namespace Starbloom.Plants;

/// <summary>A box that draws the grade as well as the kind, and makes up for a grade below its own with starlight.</summary>
public sealed class RandomStarBox : RandomBox
{
    private const int Consolation = 150;

    public override PlantType plantType => PlantType.随星盒子;

    protected override void CreatePlant()
    {
        int grade = Rng.Rules.Int(1, MaxGrade + 1);
        if (grade < Grade)
        {
            SunManager.Instance.CreateCustomStarLight(Position, Consolation, 1);
        }

        TurnIntoAnyPlant(grade);
    }

    protected override void CreateAirMass() => ParticleEft.Play(EffectConf.Instance.yellowAirParticle, Position);
}
