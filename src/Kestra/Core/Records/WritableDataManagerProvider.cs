namespace Kestra;

/// <summary>Holds the one record store of the process.</summary>
public static class WritableDataManagerProvider
{
    private static IWritableDataManager? manager;

    public static IWritableDataManager GetManager() => manager ??= new WritableDataManager();
}
