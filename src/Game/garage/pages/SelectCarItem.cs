using System.Globalization;
using Engine.UI;
using Game;
using MergeGarage.Data;

namespace MergeGarage.Garage;

/// <summary>One car of the car select list: its picture, black with a lock while the car is not unlocked yet.</summary>
public sealed class SelectCarItem : Behaviour
{
    public const string LockPath = "lock";

    public Image? icon;
    public GameObject? lockGo;
    public CarDesc data;
    public bool isLock;

    /// <summary>Sets the cell up for car row <paramref name="row"/>: its picture, its lock, its name (the car id); then shows it.</summary>
    public void Init(CarDesc row, int index)
    {
        data = row;
        icon = GetComponent<Image>();
        lockGo = Transform.Find(LockPath)?.GameObject;
        CarIcon.Show(row.icon, GameObject);
        Refresh();
        GameObject.Name = row.ID.ToString(CultureInfo.InvariantCulture);
        GameObject.SetActive(true);
    }

    /// <summary>Locked while the highest unlocked car is below this one: the lock shows and the car is a black silhouette.</summary>
    public void Refresh()
    {
        isLock = (Global.gPlayerData?.m_iMaxLockedCarId ?? 1) < data.ID;
        lockGo?.SetActive(isLock);
        ChangeItemColor(isLock ? Color.Black : Color.White);
    }

    /// <summary>The colour of the car picture (its image and its "RawImage" child).</summary>
    public void ChangeItemColor(Color color) => CarIcon.Tint(GameObject, color);
}
