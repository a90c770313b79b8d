namespace Tidesong.Engine.Animation;

/// <summary>The states of an animator and the transitions between them. Many animators may share one graph.</summary>
public sealed class AnimatorGraph(string name)
{
    private readonly Dictionary<string, AnimatorState> states = [];

    public string Name { get; } = name;

    /// <summary>The state that an animator starts in: the first one added, unless set.</summary>
    public string? DefaultState { get; set; }

    public List<AnimatorTransition> Transitions { get; } = [];

    public IReadOnlyCollection<AnimatorState> States => states.Values;

    public AnimatorGraph AddState(string stateName, AnimationClip clip, float speed = 1)
    {
        states[stateName] = new AnimatorState(stateName, clip, speed);
        DefaultState ??= stateName;
        return this;
    }

    public AnimatorGraph AddTransition(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    public AnimatorState? Find(string stateName) => states.GetValueOrDefault(stateName);

    public override string ToString() => Name;
}
