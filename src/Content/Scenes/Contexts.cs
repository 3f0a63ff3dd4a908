namespace Carpool.Content;

/// <summary>The templates of the two contexts that outlive scenes.</summary>
internal static class Contexts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(PreProjectContext.ResourcePath, PreProject);
        catalog.Add(ProjectContext.Address, Project);
    }

    private static SceneObject PreProject()
    {
        var root = new SceneObject(PreProjectContext.ResourcePath);
        // Not before the game scene starts: the publisher's remote values are there only once its SDK is ready.
        root.Add(new PreProjectContext { initializeRoutine = InitializeRoutine.Manual });
        root.Add<GameCorePreProjectInstaller>();
        root.Add<QuendraOrvantaMediatorPreProjectInstaller>();
        return root;
    }

    private static SceneObject Project()
    {
        var root = new SceneObject(ProjectContext.Address);
        root.Add(
            new ProjectContext
            {
                InstallerAssets =
                {
                    new AdMediatorProjectInstaller(),
                    new HapticServiceProjectInstaller(),
                    new NamesDBProjectInstaller(),
                    new FlagsDBProjectInstaller(),
                },
            }
        );
        root.Add<TCProjectFacade>();
        root.Add<GameCoreProjectInstaller>();
        return root;
    }
}
