namespace Duskreel.Tutorial;

/// <summary>One kind of step action. A single instance serves every step; what it remembers lives on the step.</summary>
public interface ITutorialCommand
{
    ETutorialStepType Type { get; }
    void Enter(TutorialEntity entity, TutorialCommandData step);
    void Exit(TutorialEntity entity, TutorialCommandData step);
    void Execute(TutorialEntity entity, TutorialCommandData step);
}

/// <summary>One kind of step condition.</summary>
public interface ITutorialCondition
{
    ETutorialConditionType Type { get; }
    void Enter(TutorialEntity entity, TutorialConditionEntry step);
    void Exit(TutorialEntity entity, TutorialConditionEntry step);

    /// <summary>Whether it holds now, before inversion.</summary>
    bool Check(TutorialEntity entity, TutorialConditionEntry step);
}

/// <summary>One kind of switch over a range of steps.</summary>
public interface ITutorialPrecondition
{
    ETutorialPreconditionType Type { get; }

    /// <param name="isSatisfied">Whether the current step lies in the entry's range.</param>
    void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied);
}

/// <summary>An action that only acts on entering its step.</summary>
public abstract class AEnterTutorialCommand : ITutorialCommand
{
    public abstract ETutorialStepType Type { get; }
    public abstract void Enter(TutorialEntity entity, TutorialCommandData step);
    public virtual void Exit(TutorialEntity entity, TutorialCommandData step) { }
    public virtual void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

/// <summary>A condition that needs nothing recorded.</summary>
public abstract class ATutorialCondition : ITutorialCondition
{
    public abstract ETutorialConditionType Type { get; }
    public virtual void Enter(TutorialEntity entity, TutorialConditionEntry step) { }
    public virtual void Exit(TutorialEntity entity, TutorialConditionEntry step) { }
    public abstract bool Check(TutorialEntity entity, TutorialConditionEntry step);
}
