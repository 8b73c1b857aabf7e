namespace Kestra;

/// <summary>The framework's own tracing, which is switched off: none of these calls has any effect.</summary>
public static class KestraLog
{
    public static void Log(object message) { }
    public static void Log(object message, SceneObject context) { }
    public static void LogWarning(object message) { }
    public static void LogWarning(object message, SceneObject context) { }
    public static void LogError(object message) { }
    public static void LogError(object message, SceneObject context) { }
}
