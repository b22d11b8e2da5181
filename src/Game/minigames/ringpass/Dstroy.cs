namespace MergeGarage.Minigames.RingPass;

/// <summary>Would show the restart button on a contact; its name is not the engine's contact callback, so nothing calls it.</summary>
public sealed class Dstroy : Behaviour
{
    public GameObject? RestartButton;

    public void OncolisionEnter() => RestartButton?.SetActive(true);
}
