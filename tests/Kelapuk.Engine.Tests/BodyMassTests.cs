using System.Numerics;

namespace Kelapuk.Engine.Tests;

public class BodyMassTests
{
    /// <summary>A push of 1 for one second speeds a body up by 1 over its mass, whatever else was set on it.</summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.7f, true)]
    [InlineData(3f, true)]
    public void A_body_keeps_the_mass_it_was_given(float mass, bool fixedRotation)
    {
        RigidBody2D body = null!;
        var game = TestScenes.Run(scene =>
        {
            var go = scene.Create("Body");
            body = go.Add<RigidBody2D>();
            body.Mass = mass;
            body.GravityScale = 0;
            body.FixedRotation = fixedRotation;
            go.Add<BoxCollider2D>().Size = new Vector2(0.7f, 0.7f);
        });
        body.AddImpulse(new Vector2(1f, 0f));
        game.Frame();
        Assert.Equal(1f / mass, body.Velocity.X, 3);
    }
}
