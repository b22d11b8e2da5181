/*
 * Checks that a player state survives being written and read back, and that the bytes follow the
 * record layout of .NET binary serialization. Make builds a state by name, the writer turns it
 * into bytes in memory and the reader rebuilds a state from them. Two tests compare the rebuilt
 * state with what went in. The other two pin the order of the saved fields and the exact bytes at
 * chosen places, so a format change shows even when writer and reader still agree.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Hosting;
using MergeGarage.Data;

namespace Game.Tests.Data;

public class SaveRoundTripTests
{
    /// <summary>
    /// The added 1234567 ticks are a fraction of a second, so a format that keeps only whole
    /// seconds or milliseconds would fail.
    /// </summary>
    private static readonly DateTime Moment = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local).AddTicks(1234567);

    private static CacheCarData Car(int id, CarBoxType box, bool open)
    {
        var c = new CacheCarData();
        c.Init(id, box, open);
        return c;
    }

    public static TheoryData<string> States => new() { "defaults", "extremes", "nulls", "empty collections", "filled collections", "padded list" };

    private static PlayerData Make(string state)
    {
        var d = new PlayerData();
        switch (state)
        {
            case "extremes":
                d.nOwnMoney = decimal.MaxValue;
                // The trailing zero is part of the decimal's scale. 1.50 equals 1.5 as a number,
                // so the round-trip test compares this member as text.
                d.iOwnDaiBi = 1.50m;
                d.iOwnDiamond = int.MinValue;
                d.everyDayTask = Moment;
                d.signInTime = DateTime.MinValue;
                d._LastOffLineTime = new DateTime(9999, 12, 31, 23, 59, 59, DateTimeKind.Local);
                d.iGuideId = GuideEnum.Trash;
                d.curLanguage = E_language.English;
                d.sPlayerName = "Zoë \"racer\" 車";
                d.sPlayerID = "";
                d.SettingFlag = 0b0010_1011;
                d.FreeBonusTime = float.NegativeInfinity;
                // NaN == NaN is false, so a plain comparison would not do for this value;
                // comparing serialized bytes avoids that.
                d.fLastSpeed = float.NaN;
                d.NewLastFreeUpgrade = long.MaxValue;
                d.isAppraise = true;
                d.curItemCarId[11] = -1;
                d.buyCarsNum[49] = int.MaxValue;
                break;
            case "nulls":
                d.speedUp = null;
                d.CacheCarDataList = null;
                break;
            case "empty collections":
                d.CacheCarDataList = new List<CacheCarData>();
                // Adding and removing an entry leaves a dictionary with a count of 0 that has
                // already allocated its storage, unlike one never used.
                d.buyItemDic[1] = 1;
                d.buyItemDic.Remove(1);
                break;
            case "filled collections":
                d.speedUp = new SpeedUp(2, 90) { durationTime = 12.5f };
                d.buyItemDic[3] = 2;
                d.buyItemDic[9] = 1;
                d.TaskInfoDic[1] = new TaskProgressInfo(101, 1, 1, 3, 10, 12, true);
                d.TaskInfoDic[2] = new TaskProgressInfo { taskID = 102, currentNum = 4 };
                d.CacheCarDataList = [Car(-1, CarBoxType.Type05, true), Car(7, CarBoxType.Type02, false), Car(8, CarBoxType.Type02, true), Car(9, CarBoxType.Type01, false)];
                break;
            case "padded list":
                // One car in a list with room for 300 leaves 299 unused slots, which must not come
                // back as cars.
                d.CacheCarDataList = new List<CacheCarData>(300) { Car(1, CarBoxType.Type01, false) };
                break;
        }
        return d;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void A_saved_state_reads_back_whole(string state)
    {
        using var host = GameTestHost.Create();
        var d = Make(state);
        var bytes = PlayerDataWriter.Serialize(d);
        var back = PlayerDataReader.Read(new MemoryStream(bytes));
        // Writing the read state again gives the same bytes: every member came back.
        Assert.Equal(bytes, PlayerDataWriter.Serialize(back));
        // Equal bytes would also result if the writer left a member out both times, so the main
        // members are compared directly too.
        Assert.Equal(d.nOwnMoney, back.nOwnMoney);
        Assert.Equal(d.iOwnDaiBi.ToString(System.Globalization.CultureInfo.InvariantCulture), back.iOwnDaiBi.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(d.everyDayTask, back.everyDayTask);
        // DateTime equality looks at the ticks only, so the kind needs its own check.
        Assert.Equal(d.everyDayTask.Kind, back.everyDayTask.Kind);
        Assert.Equal(d.speedUp == null, back.speedUp == null);
        Assert.Equal(d.CacheCarDataList?.Count, back.CacheCarDataList?.Count);
        Assert.Equal(d.buyItemDic, back.buyItemDic);
        Assert.Equal(d.TaskInfoDic.Keys, back.TaskInfoDic.Keys);
        Assert.Equal(d.sPlayerName, back.sPlayerName);
    }

    [Fact]
    public void The_save_lists_every_field_of_the_player_state_in_declaration_order()
    {
        var fields = typeof(PlayerData).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance).Select(f => f.Name).ToList();
        // A new public field in PlayerData fails this test until the writer's name list has it at
        // the same position and this count is raised. The class record in the header test states
        // the same 52 as 0x34.
        Assert.Equal(52, fields.Count);
        Assert.Equal(fields, PlayerDataWriter.PlayerMemberNames);
    }

    [Fact]
    public void Collections_keep_their_entries_and_order()
    {
        using var host = GameTestHost.Create();
        var back = PlayerDataReader.Read(new MemoryStream(PlayerDataWriter.Serialize(Make("filled collections"))));
        var cars = Assert.IsType<List<CacheCarData>>(back.CacheCarDataList);
        Assert.Equal([-1, 7, 8, 9], cars.Select(c => c.carId));
        Assert.Equal([CarBoxType.Type05, CarBoxType.Type02, CarBoxType.Type02, CarBoxType.Type01], cars.Select(c => c.BoxType));
        Assert.True(cars[0].IsOpen);
        var t = back.TaskInfoDic[1];
        Assert.Equal((101, 1, 1, 3, 10, 12, 10, true), (t.taskID, t.taskType, t.taskSubType, t.condition, t.targetNum, t.currentNum, t.receiveNum, t.IsGet));
        // The remaining time comes from durationTime, 12.5, and not from the 90 given to the
        // constructor.
        Assert.Equal(12.5f, back.SpeedUpTime);
        Assert.Equal(2, back.speedUp!.mult);
    }

    [Fact]
    public void The_file_starts_with_the_header_the_library_and_the_player_record()
    {
        using var host = GameTestHost.Create();
        var d = new PlayerData { everyDayTask = Moment };
        var bytes = PlayerDataWriter.Serialize(d);
        // The name is 71 characters long, below 128, so its length prefix takes a single byte.
        const string library = "MergeGarage.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
        byte[] expected =
        [
            0x00, 0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, // header: root 1, header -1, version 1.0
            0x0C, 0x02, 0x00, 0x00, 0x00, (byte)library.Length, .. Encoding.ASCII.GetBytes(library),                  // library 2
            0x05, 0x01, 0x00, 0x00, 0x00, 0x0A, .. "PlayerData"u8, 0x34, 0x00, 0x00, 0x00,                          // class record 1, 52 members
            0x09, .. "nOwnMoney"u8, 0x0B, .. "iOwnDiamond"u8, 0x09, .. "iOwnDaiBi"u8,
        ];
        Assert.Equal(expected, bytes[..expected.Length]);

        // Member types: decimal, int, decimal, int, int, int, then the tutorial enumeration as a class of library 2.
        byte[] typesStart = [0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x04, 0x00, 0x07, 0x07, 0x03, 0x03];
        Assert.True(bytes.AsSpan().IndexOf(typesStart) > expected.Length);
        // Code 5 is decimal and 8 is int. The enumeration gives its name and library 2 instead of
        // a code; the three 8s after it are one int member and the element types of two int
        // arrays.
        byte[] infos = [0x05, 0x08, 0x05, 0x08, 0x08, 0x08, 0x09, .. "GuideEnum"u8, 0x02, 0x00, 0x00, 0x00, 0x08, 0x08, 0x08];
        Assert.True(bytes.AsSpan().IndexOf(infos) > 0);

        // Values in place: gold "20000", 0 diamonds, exchange "0", car 1; then the enumeration record inline.
        byte[] values = [0x02, 0x00, 0x00, 0x00, 0x05, .. "20000"u8, 0x00, 0x00, 0x00, 0x00, 0x01, (byte)'0', 0x01, 0x00, 0x00, 0x00];
        Assert.True(bytes.AsSpan().IndexOf(values) > 0);

        // A local date-time is its ticks with kind 2 in the top two bits.
        var dateBytes = new byte[8];
        // The ticks go in as they stand, with no conversion to UTC, so the result does not depend
        // on the machine's time zone.
        BinaryPrimitives.WriteUInt64LittleEndian(dateBytes, (ulong)Moment.Ticks | 0x8000_0000_0000_0000UL);
        Assert.True(bytes.AsSpan().IndexOf(dateBytes) > 0);

        Assert.Equal(0x0B, bytes[^1]); // message end
    }
}
