using MergeGarage.Data;

namespace Soak;

/// <summary>Writes a save to look at the garage with: past the tutorial, twelve bays of twelve different cars, last played ten hours ago.</summary>
public static class ShowcaseSave
{
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var data = new PlayerData
        {
            iGuideId = GuideEnum.Complete,
            m_iPlayerLv = 30,
            m_iMaxLockedCarId = 14,
            iCurUsedCarId = 14,
            nOwnMoney = 2_500_000m,
            iOwnDiamond = 45,
            LastOffLineTime = DateTime.Now.AddHours(-10),
        };
        for (int i = 0; i < PlayerData.SlotCount; i++) data.curItemCarId[i] = i < 11 ? 3 + i : 3;
        File.WriteAllBytes(Path.Combine(folder, data + ".data"), PlayerDataWriter.Serialize(data));
    }
}
