using System.Runtime.InteropServices;
using Engine.Animation;
using Engine.Content;
using Engine.Graphics;

namespace Engine.Particles;

// How particles are drawn.
public sealed partial class ParticleEmitter
{
    /// <summary>One sprite, or several for each particle to pick from.</summary>
    [Authored] private Sprite[] _sprite = [];

    /// <summary>The colour over a particle's life.</summary>
    [Authored] private Gradient _color = Gradient.White;

    /// <summary>Each particle picks one colour from this, which multiplies the other.</summary>
    [Authored] private Gradient _tint = Gradient.White;
    [Authored] private Curve? _sizeOverLife;

    /// <summary>Turns each sprite's x axis along its flight.</summary>
    [Authored] private bool _alongMotion;

    /// <summary>The first sprite. Setting it gives every particle that one.</summary>
    public Sprite Sprite
    {
        get => _sprite[0];
        set => _sprite = [value];
    }

    internal bool IsOnScreen { get; set; }

    public override void Draw(DrawList list)
    {
        if (!IsOnScreen)
            DrawParticles(list, Matrix3x2.Identity);
    }

    internal void DrawParticles(DrawList list, in Matrix3x2 view)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var sprite = _sprite[(int)(particle.Seed * 1000) % _sprite.Length];
            var width = particle.Size * (_sizeOverLife?.Evaluate(particle.Progress) ?? 1);
            var angle = _alongMotion ? particle.Velocity.Angle : particle.Angle;
            var x = Vector2.FromAngle(angle) * (width / sprite.Size.X);
            var pose = new Matrix3x2(x.X, x.Y, -x.Y, x.X, particle.Position.X, particle.Position.Y);
            list.Sprite(sprite, pose * view, _color.Evaluate(particle.Progress) * _tint.Evaluate(particle.Seed));
        }
    }
}
