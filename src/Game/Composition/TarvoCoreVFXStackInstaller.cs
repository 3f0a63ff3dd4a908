namespace Carpool.Game;

/// <summary>Binds the effect stack, and for it alone a pool for each effect in the effects folder.</summary>
public class TarvoCoreVFXStackInstaller : Installer
{
    internal bool _bindAllFromResources = true;

    public override void InstallBindings()
    {
        container.Bind<VFXStack>().AndInterfaces();
        if (!_bindAllFromResources)
            return;
        foreach (var effect in Assets.LoadAll<ParticleSystemMemoryPoolItem>(TCStr.VFX))
        {
            container
                .Bind<ParticleSystemMemoryPoolItem.Pool>()
                .WithArguments(effect.Name)
                .MadeFrom(effect, group: TCStr.VFX)
                .For<VFXStack>();
        }
    }
}
