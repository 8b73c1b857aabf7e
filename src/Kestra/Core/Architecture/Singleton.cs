namespace Kestra;

/// <summary>One plain object for the whole run, made when it is first asked for.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new();
}
