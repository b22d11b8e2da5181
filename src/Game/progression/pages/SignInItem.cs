using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Progression;

/// <summary>One day cell of the sign-in page: its day, its amount, the claimed flag and the today marker.</summary>
public sealed class SignInItem : Component
{
    public Text? dayTxt, numTxt;
    public Image? icon;
    public GameObject? signedInFlag, curDay;
    public int day;

    /// <summary>Finds the cell's widgets and shows row <paramref name="row"/>: its day and its plain amount.</summary>
    public void Init(daysloginDesc row)
    {
        Find();
        day = row.day;
        ExtendTool.SetText(dayTxt, "dayIndex", [day.ToString(CultureInfo.InvariantCulture)]);
        if (numTxt != null) numTxt.Content = string.Format(CultureInfo.InvariantCulture, "x{0}", row.reward);
        // The kind's icon: gold for kind 1, diamonds for any other.
        if (icon != null) icon.Sprite = (row.type == 1 ? Look.Coin : Look.Diamond).Load();
    }

    /// <summary>The claimed flag for every day of the cycle claimed so far; the marker on the day that can be claimed now.</summary>
    public void Refresh(bool canSignIn)
    {
        int claimed = Global.gPlayerData?.signInDays ?? 0;
        signedInFlag?.SetActive(claimed >= day);
        curDay?.SetActive(canSignIn && day == claimed + 1);
    }

    private void Find()
    {
        if (dayTxt != null) return;
        var t = Transform;
        dayTxt = t.Find("dayTxt")?.GameObject.GetComponent<Text>();
        numTxt = t.Find("num")?.GameObject.GetComponent<Text>();
        icon = t.Find("icon")?.GameObject.GetComponent<Image>();
        signedInFlag = t.Find("signedInFlag")?.GameObject;
        curDay = t.Find("curDayImg")?.GameObject;
        ExtendTool.SetText(t.Find("signedInFlag/txt")?.GameObject.GetComponent<Text>(), "signIned");
    }
}
