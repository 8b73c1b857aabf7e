namespace Orlimo.Game;

/// <summary>The condition of each topic.</summary>
public static class TutorialConditionCheckers
{
    // On first use: the checkers take the save record, which does not exist until the main scene does.
    private static readonly Lazy<Dictionary<TutorialTopic, ConditionChecker>> checkers = new(() =>
        Enum.GetValues<TutorialTopic>()
            .ToDictionary(topic => topic, ConditionChecker (topic) => new BallsCountChecker((int)topic + 1)));

    public static ConditionChecker For(TutorialTopic topic) => checkers.Value[topic];
}
