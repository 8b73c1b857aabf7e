namespace Kestra;

/// <summary>A settings asset found in the framework's resource folder. It cannot yet be initialised.</summary>
public class AssetSingleton : Asset
{
    private const string AssetName = nameof(AssetSingleton);
    private static AssetSingleton? instance;

    public static AssetSingleton? Instance
    {
        get
        {
            instance ??= Prototypes.LoadAsset<AssetSingleton>($"{ApplicationConstances.applicationDataResourcePath}/{AssetName}");
            Initialize();
            return instance;
        }
    }

    private static void Initialize() => throw new NotImplementedException();
}
