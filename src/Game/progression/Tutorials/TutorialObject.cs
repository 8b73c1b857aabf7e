/*
 * Shows or hides attachedObject according to a saved flag and, until that is set, a live
 * condition. OnCreate fetches both, the first Check sets up the view, and later signals from the
 * condition lead back to Check. Once the topic passes, MarkPassed saves the flag and stops
 * listening, so the view does not turn back.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Keeps part of the interface back until its topic is passed, and from then on shows it for good.</summary>
public sealed class TutorialObject : Component
{
    private const string TopicKey = "Tutorial_{0}_passed";

    public TutorialTopic topic;
    public bool checkOnCreation = true;
    public SceneObject? attachedObject;
    public EventList onPassedStartDelegate = new(), passedDelegate = new(), onPassed = new();
    public EventList onUnpassedStartDelegate = new(), unpassedDelegate = new();

    private string topicKey = "";
    private bool passedLastCheck;
    private ViewState lastViewState;
    private ConditionChecker conditionChecker = null!;

    private enum ViewState { None, Passed, Unpassed }

    /// <summary>
    /// The enum's number goes into the key, so Unlock_3_Ball, which is 2, gives
    /// "Tutorial_2_passed".
    /// </summary>
    public static string GetKey(TutorialTopic topic) => string.Format(CultureInfo.InvariantCulture, TopicKey, (int)topic);

    public bool IsPassed() => IsPassedAccordingToSavedData() || conditionChecker.Check();

    public bool IsPassedAccordingToSavedData() => TutorialFlags.IsSet(topicKey);

    public void OnPassed() => onPassed.Invoke();

    protected override void OnCreate()
    {
        topicKey = GetKey(topic);
        conditionChecker = TutorialConditionCheckers.For(topic);
        passedLastCheck = IsPassedAccordingToSavedData();
        if (checkOnCreation)
            Check(first: true);
    }

    protected override void OnFirstFrame()
    {
        if (!checkOnCreation)
            Check(first: true);
    }

    protected override void OnEnable()
    {
        // A check in OnCreate may already have passed the topic, in which case there is nothing
        // left to wait for.
        if (!passedLastCheck)
            conditionChecker.OnConditionMightChanged += ConditionChecker_OnConditionMightChanged;
    }

    protected override void OnDisable() => StopListening();

    /// <summary>
    /// The checker is shared through a static table and outlives this component, so a handler left
    /// on it would still be called.
    /// </summary>
    private void StopListening() => conditionChecker.OnConditionMightChanged -= ConditionChecker_OnConditionMightChanged;

    private void ConditionChecker_OnConditionMightChanged() => Check(first: false);

    private void Check(bool first)
    {
        if (!passedLastCheck && IsPassed())
            MarkPassed();
        else
            SetUpView(passedLastCheck ? ViewState.Passed : ViewState.Unpassed, first);
    }

    private void MarkPassed()
    {
        TutorialFlags.Set(topicKey);
        // Passing first: false skips onPassedStartDelegate, which is thus kept for topics already
        // saved as passed when the object starts.
        SetUpView(ViewState.Passed, first: false);
        OnPassed();
        passedLastCheck = true;
        StopListening();
    }

    private void SetUpView(ViewState state, bool first)
    {
        // The field starts as None, so the first call gets through; after that, a slot unlocked
        // short of the threshold does not invoke unpassedDelegate again.
        if (state == lastViewState)
            return;
        var isPassed = state == ViewState.Passed;
        if (first)
            (isPassed ? onPassedStartDelegate : onUnpassedStartDelegate).Invoke();
        attachedObject?.SetActiveExtend(isPassed);
        (isPassed ? passedDelegate : unpassedDelegate).Invoke();
        lastViewState = state;
    }
}
