namespace Engine.Animation;

/// <summary>Implemented by behaviours on an animator's object that want the events of its clips.</summary>
public interface IAnimationEventHandler
{
    void OnAnimationEvent(string name);
}
