using Common;
using Engine.Content;
using Engine.Particles;

namespace Workshop;

/// <summary>Whatever lands on a floor leaves blood unless it says otherwise, be it a spark or a cartridge.</summary>
public sealed class StainRule : IContentRule
{
    public IEnumerable<ContentProblem> Check(HeadlessGame game) =>
        from id in game.Content.Ids<Template>()
        from emitter in game.Content.Load<Template>(id).Root.GetAllInChildren<ParticleEmitter>(includeInactive: true)
        where emitter.CollidesWith != Engine.LayerMask.None && emitter.Get<DecalCreationArgs>() is null
        select new ContentProblem(
            new Place($"templates/{id}.yaml", 0), $"{emitter} collides, so it needs DecalCreationArgs beside it");
}
