namespace Common;

/// <summary>Stains a floor where particles land on it.</summary>
public sealed class FloorBloodDecalsCreator : Component, IParticleCollisionListener
{
    public void OnParticleCollision(ParticleEmitter emitter, Vector2 point)
    {
        var chance = emitter.Get<DecalCreationArgs>()?.DecalChance ?? 1;
        if (chance > Chance.Cosmetic.Value)
            DecalsProvider.CreateFloorDecal(point);
    }
}
