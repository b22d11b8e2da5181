using Engine.UI;
using Game;
using MergeGarage.Garage;
using MergeGarage.Shell;

namespace MergeGarage.Progression;

/// <summary>One row of the odds page: a prize's name and its weight as stored, with a percent sign.</summary>
public sealed class SpinInfoItem : Component
{
    public Text? txt1, txt2;

    /// <summary>Shows <paramref name="row"/> and switches the row on.</summary>
    public void Init(PrizeDesc row)
    {
        txt1 = Transform.Find("txt1")?.GameObject.GetComponent<Text>();
        txt2 = Transform.Find("txt2")?.GameObject.GetComponent<Text>();
        ExtendTool.SetText(txt1, row.text);
        if (txt2 != null) txt2.Content = PercentText.Of(row.weight);
        GameObject.SetActive(true);
    }
}
