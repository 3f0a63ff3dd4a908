/*
 * Checks a character outside a race: how it dies and how its colour relates to the shared
 * material. Figures come from the FigureScene base, and time passes only as the host is run.
 */
namespace Carpool.Tests;

public sealed class CharacterTests : FigureScene
{
    [Theory]
    [InlineData("ragdoll", 8.0)]
    [InlineData("lasting ragdoll", null)]
    [InlineData("shrink", 0.5)]
    public void ADeathIsAnnouncedAtOnceAndLeavesTheCharacterWhereItWas(string death, double? goneAfter)
    {
        // A seated rider has a parent, so its detachment below can be seen.
        var rider = Crewed<VehicleDummy>("Segway").spots[2].character!;
        var place = rider.Transform.Position;
        var kills = 0;
        rider.onKill.On(() => kills++);

        if (death == "shrink")
            rider.KillByScaleDown();
        else
            rider.Kill(destroyAfterAWhile: goneAfter != null, killDuration: -1);

        Assert.True(rider.killed);
        Assert.Equal(1, kills);
        Assert.Null(rider.Transform.Parent);
        Assert.Equal(place, rider.Transform.Position);
        // Looks just before and just after the time: 7.9 and 8.1 seconds for the ragdoll. The
        // lasting one is watched to 10.1, beyond the ordinary ragdoll's end.
        Host.RunFor((float)(goneAfter ?? 10) - 0.1f);
        Assert.False(rider.IsDestroyed);
        Host.RunFor(0.2f);
        Assert.Equal(goneAfter != null, rider.IsDestroyed);
    }

    [Fact]
    public void ATintIsOneCharactersOwnAndGivesWayToTheSharedMaterial()
    {
        var (tinted, plain) = (Figure(), Figure());

        tinted.SetColor(Color.White);
        // The shared colour changes after the tint was set. The plain figure follows it and the
        // tinted one does not until its reset.
        Assets.Load<Material>(Skins.MaterialAddress).Color = Color.Black;
        Assert.Equal((Color.White, Color.Black), (tinted.body.Tint, plain.body.Tint));

        tinted.ResetColor();
        Assert.Equal(Color.Black, tinted.body.Tint);
    }
}
