using Engine.UI;

namespace MergeGarage.Fight;

/// <summary>A pager over the child panels of one parent: the arrow keys or two buttons step through them, the title names the shown one.</summary>
/// <remarks>It shows and hides panels only when paging; which one is shown at first is up to the scene.</remarks>
public sealed class CtrPanel : Behaviour
{
    public int page;
    public readonly List<GameObject> panels = new();
    public Text? textTitle;

    /// <summary>The parent of the panels; set in the scene.</summary>
    public Transform? panelTransform;
    public bool isReady;

    protected override void Start()
    {
        textTitle = GetComponentInChildren<Text>();
        panels.Clear();
        if (panelTransform != null)
            for (int i = 0; i < panelTransform.ChildCount; i++) panels.Add(panelTransform.GetChild(i).GameObject);
        isReady = true;
        SetTitle();
    }

    protected override void Update()
    {
        if (panels.Count == 0 || !isReady) return;
        if (Input.GetKeyDown(KeyCode.Left)) Click_Prev();
        else if (Input.GetKeyDown(KeyCode.Right)) Click_Next();
    }

    public void Click_Prev()
    {
        if (page <= 0 || !isReady || page >= panels.Count) return;
        Turn(page - 1);
    }

    public void Click_Next()
    {
        if (page >= panels.Count - 1) return;
        Turn(page + 1);
    }

    private void Turn(int to)
    {
        panels[page].SetActive(false);
        page = to;
        panels[page].SetActive(true);
        SetTitle();
    }

    /// <summary>The title names the shown panel; with no panels or no title there is nothing to name.</summary>
    public void SetTitle()
    {
        if (textTitle == null || page < 0 || page >= panels.Count) return;
        textTitle.Content = panels[page].Name;
    }
}
