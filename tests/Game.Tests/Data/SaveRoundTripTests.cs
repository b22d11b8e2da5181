using Engine.Hosting;
using MergeGarage.Data;

namespace Game.Tests.Data;

public class SaveRoundTripTests
{
    private static PlayerData Filled()
    {
        var d = new PlayerData
        {
            nOwnMoney = decimal.MaxValue,
            iOwnDaiBi = 1.50m,
            iOwnDiamond = 42,
            iGuideId = GuideEnum.Trash,
            curLanguage = E_language.English,
            everyDayTask = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local).AddTicks(1234567),
            speedUp = null,
            sPlayerName = "Zoë \"racer\"",
            SettingFlag = 0b0010_1011,
            FreeBonusTime = -1.25f,
            NewLastFreeUpgrade = long.MaxValue,
        };
        d.curItemCarId[0] = 5;
        d.curItemCarId[11] = -1;
        d.buyCarsNum[49] = 7;
        d.buyItemDic[3] = 2;
        d.buyItemDic[9] = 1;
        d.TaskInfoDic[1] = new TaskProgressInfo(101, 1, 1, 3, 10, 12, true);
        d.TaskInfoDic[2] = new TaskProgressInfo { taskID = 102, currentNum = 4 };
        d.CacheCarDataList = new List<CacheCarData>();
        var c1 = new CacheCarData();
        c1.Init(-1, CarBoxType.Type05, true);
        var c2 = new CacheCarData();
        c2.Init(7, CarBoxType.Type02, false);
        d.CacheCarDataList.Add(c1);
        d.CacheCarDataList.Add(c2);
        return d;
    }

    [Fact]
    public void A_filled_state_reads_back_equal()
    {
        using var host = new HeadlessHost();
        var d = Filled();
        var bytes = PlayerDataWriter.Serialize(d);
        var back = PlayerDataReader.Read(new MemoryStream(bytes));
        Assert.Equal(decimal.MaxValue, back.nOwnMoney);
        Assert.Equal("1.50", back.iOwnDaiBi.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(d.everyDayTask, back.everyDayTask);
        Assert.Equal(DateTimeKind.Local, back.everyDayTask.Kind);
        Assert.Null(back.speedUp);
        Assert.Equal(GuideEnum.Trash, back.iGuideId);
        Assert.Equal(d.sPlayerName, back.sPlayerName);
        Assert.Equal(d.curItemCarId, back.curItemCarId);
        Assert.Equal(d.buyItemDic, back.buyItemDic);
        Assert.Equal(12, back.TaskInfoDic[1].currentNum);
        Assert.Equal(10, back.TaskInfoDic[1].receiveNum);
        Assert.Equal(2, back.CacheCarDataList!.Count);
        Assert.Equal(CarBoxType.Type02, back.CacheCarDataList[1].BoxType);
    }
}
