using Engine.Physics;

namespace MergeGarage.Minigames.LevelKit;

/// <summary>The finish: when the object named "Player" enters it, the next-level button shows.</summary>
public sealed class EndLevel : Behaviour, ITriggerHandler
{
    public GameObject? nextLevel;
    public string levelName = "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == "Player") nextLevel?.SetActive(true);
    }
}
