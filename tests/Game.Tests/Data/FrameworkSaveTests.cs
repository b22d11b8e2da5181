/*
 * Pins the binary save format to three stored files. A case name selects both a player state built
 * in code by State and the matching stored bytes unpacked by Fixture. One theory serializes the
 * state and compares the bytes; the other reads the stored bytes, compares chosen members, then
 * writes the result again and compares all the bytes. Both set the clock before building a state,
 * so that time taken from it is the same on every run.
 */
using System.IO.Compression;
using MergeGarage.Data;

namespace Game.Tests.Data;

/// <summary>
/// Save files written by .NET's own BinaryFormatter (the serializer the format comes from) for states built
/// the same way here: our writer must produce them byte for byte, and our reader must read them.
/// </summary>
public class FrameworkSaveTests
{
    /// <summary>
    /// The clock reading in both theories. The stored files go with this moment, so changing it
    /// alone can break the byte comparison. Its kind is Local, which is also the kind the read test
    /// expects of signInTime.
    /// </summary>
    private static readonly DateTime Moment = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);

    private static CacheCarData Car(int id, CarBoxType box, bool open)
    {
        var c = new CacheCarData();
        c.Init(id, box, open);
        return c;
    }

    /// <summary>
    /// Builds the state that belongs to a case name. Members a case doesn't set keep what the
    /// PlayerData constructor gave them, and they count in the byte comparison too. A name without
    /// a case yields a freshly constructed state, while Fixture falls back to TasksOnly, so a new
    /// case has to be added to State, Fixture and Names together.
    /// </summary>
    private static PlayerData State(string name)
    {
        var d = new PlayerData();
        switch (name)
        {
            case "filled":
                // 1.50m and 1.5m compare as equal but carry different scales, so an Assert.Equal
                // on the value can't notice a lost trailing zero. The byte comparison can.
                d.nOwnMoney = 1.50m;
                d.speedUp = new SpeedUp(2, 90);
                d.buyItemDic[3] = 2;
                d.buyItemDic[9] = 1;
                d.TaskInfoDic[1] = new TaskProgressInfo(101, 1, 1, 3, 10, 12, true);
                d.CacheCarDataList = new List<CacheCarData> { Car(7, CarBoxType.Type02, true) }; // capacity 4, as Add grows it
                d.sPlayerName = "abc";
                break;
            case "grown dictionary":
                // Eight entries grow the buckets 3 -> 7 -> 17; no speed-up; an empty list; the two "---" names are one string.
                d.speedUp = null;
                // The fourth and the eighth insertion cause the two resizes, so fewer than eight
                // entries would leave the 17-bucket layout untested. The values run from 10 to 80.
                for (int i = 1; i <= 8; i++) d.buyItemDic[i] = i * 10;
                d.CacheCarDataList = new List<CacheCarData>();
                d.curLanguage = E_language.English;
                d.iGuideId = GuideEnum.Trash;
                break;
            case "tasks only":
                // An empty first dictionary and a filled second one share the comparer; repeated class layouts.
                for (int i = 1; i <= 3; i++) d.TaskInfoDic[i * 100] = new TaskProgressInfo { taskID = i, currentNum = i * 2 };
                // Three cars, added one by one by the initializer, still fit the first capacity of
                // 4, so here the list's count and its backing array's length differ. The id -1
                // covers a negative integer.
                d.CacheCarDataList = new List<CacheCarData> { Car(-1, CarBoxType.Type05, false), Car(3, CarBoxType.Type01, false), Car(4, CarBoxType.Type01, true) };
                // The two decimals sit at opposite ends: the largest value the type holds, with 29
                // digits and no fraction, and a small negative one with three decimal places.
                d.nOwnMoney = decimal.MaxValue;
                d.iOwnDaiBi = -0.001m;
                break;
        }
        return d;
    }

    /// <summary>
    /// Turns a stored text back into the save file's bytes: Base64 first, then zlib. The line
    /// breaks inside the raw strings do no harm, because Convert.FromBase64String skips white
    /// space. The tasks only case is reached through the default arm, so a misspelt name gives that
    /// file instead of an error.
    /// </summary>
    private static byte[] Fixture(string name)
    {
        string text = name switch
        {
            "filled" => Filled,
            "grown dictionary" => GrownDictionary,
            _ => TasksOnly,
        };
        using var z = new ZLibStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        z.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Feeds both theories, so each name runs once as a write test and once as a read test.
    /// </summary>
    public static TheoryData<string> Names => new() { "filled", "grown dictionary", "tasks only" };

    [Theory]
    [MemberData(nameof(Names))]
    public void Our_writer_writes_what_the_framework_wrote(string name)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        // Has to come before State and Serialize run, since either may ask the clock for the time.
        Engine.Platform.Clock.Source = new Engine.Platform.Clock.Manual(Moment);
        // Compares whole files, so details that no property shows, such as the order of records,
        // list capacity or shared strings, have to match as well.
        Assert.Equal(Fixture(name), PlayerDataWriter.Serialize(State(name)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_file_the_framework_wrote_reads_back_whole(string name)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        Engine.Platform.Clock.Source = new Engine.Platform.Clock.Manual(Moment);
        var bytes = Fixture(name);
        var back = PlayerDataReader.Read(new MemoryStream(bytes));
        // Built afresh under the same clock instead of being taken from the reader, so the reader
        // is checked against values it had no part in.
        var expected = State(name);
        Assert.Equal(expected.nOwnMoney, back.nOwnMoney);
        Assert.Equal(expected.buyItemDic, back.buyItemDic);
        // Only the task keys are compared here; the contents of the tasks are covered by the byte
        // comparison at the end.
        Assert.Equal(expected.TaskInfoDic.Keys, back.TaskInfoDic.Keys);
        // Cars are compared as tuples of id, box type and open flag, which gives equality by value
        // and in list order. Every case in State assigns the list, hence the null-forgiving
        // operators.
        Assert.Equal(expected.CacheCarDataList!.Select(c => (c.carId, c.BoxType, c.IsOpen)), back.CacheCarDataList!.Select(c => (c.carId, c.BoxType, c.IsOpen)));
        Assert.Equal((expected.sPlayerName, expected.sPlayerID), (back.sPlayerName, back.sPlayerID));
        Assert.Equal(DateTimeKind.Local, back.signInTime.Kind);
        // The strictest check: writing the loaded state must give the stored file again. It covers
        // the members not compared above, and a value that the reader drops or alters shows up as
        // a byte difference.
        Assert.Equal(bytes, PlayerDataWriter.Serialize(back));
    }

    /// <summary>
    /// The stored file for the state "filled", as Base64 text over zlib data. It must stay in step
    /// with that case in State: a changed value there needs a new text here, and the text can't
    /// sensibly be edited by hand, since it is compressed.
    /// </summary>
    private const string Filled = """
        eNrtWM1v40QUT5o4sfPVFLEIcYCeURq13ZZlDz20SZuNSD/UtHuJouzEfkmHOmPvjJ3We+LIlb+DK2f4TxBCXJCAIzcE7zm26rZsBWgrsiwTZfzmzfjN
        +/jNmxmn0qlU6ncs9KRSWsCqtQ9yDC0m2RjqLTaB2vJTkIo7Ymutvkq/2nLDtz1fwpYA35PMri0f+UObm59AcOKcg9gSvm1rJLVwZLMAZJN5bAObhji8
        EPuOgKDIkWpyNnGEZYQ04zu8zBu+PFVgNZhsW0uTAd9nlx3HPI84BrbdDkzB1nnL5xa0rRJy9hi3G44vvJLpy7YHk3BwYegHSKgDf0Ik8ZvcLJ4wdd4W
        IwfpEkqSQZMFxCsoPhZtccInEJHYocpdl4tjuGDSQjlhi0Z0PTZx88oFsE7daoOZZ4BTkZkdrrwiqtFhYuyjC/Vta9o1HQnVWPWGM3Ft8KA66DDlHY5G
        HS6AhFYGx0ych4OpWeyC53Ex3rPZeHG0JwFa4OEs1Fem5o4jfBXqG7p0k8il7plzca1zMX7TmaleSbTRpEVSglin7lgyC0pkIrVDFTACswh2poWI2r10
        y1zRNNtcNqXjFrjadl3JuILqCOP1BD3gyKBLzimMSHxIVii2u8KyQVFIHsyCGzGa+A4TJrx1ABc3FPqA2sfw3AflxS4kP5GzScf3E/0orYPSkt1FNVP7
        AJFsRHS7mefbFjmg8ClWA5OwU0F1PPMsnuLttooDdSKZOgvhtrSPwOdJxL3XDl0R9obv7/HxmXfEBNizNZVN5fOZzIzMZFMvKeloCWq6puu6EYrbFf6E
        FiQyvkt3A4X4rTcc2wbTw8Wo6i0QILlZRyATg8ng2XqvFw1sC+/hem15ohBNNh9ereGNv7qGh48esU1z86O1xw83YPXjx/3aPcruz4mFlAiOpDOWiCJK
        ErXlV5QN+/1yWdfL+e4sZVBcX9xhMWWRZ2u9XjKzvEJdCrsDO8pPM4SVjYUiFl2nfzqNddEwDEReWk/TiOxafXM1BOoqITX+a7/h7nGFVmLlp8z2YTBI
        6QvRICoGId/QqMpRlcfqs/aHX38ZfPt5/KRxmQTf0GmkQdP8itMkdL49T7LckKu/G7G/eeniu8XJpO4uuSINYkMzVyJiZWXltqxFMpm69dTfLIvkp/V/
        8ua8liwF/b+fxCji+UiOTrsHkyD1J7h7dPkLKOObTwm0R4xLhRjL6F/c5ZLoufvcZzb3glgepYV7tEH/4S6dkia8xoHq9SlpGOVoqRsVwmh+fjB6j9vQ
        /xh9TQLV66evYbQaHg8peokzRHaCskqWLxn5gM67uGsUqWe2K361kzX+3aMG6Z4bcJxdaQOFENMH05kkRGIlOelsUeLpdylxwsiS/XMIQXJuvhLv+KR4
        5vs3IHFmf8GT2JtgaBjRcwi08JhJsMxEcU7/jC4gNxhR8PPVVAKw8wOD+9xEfponGNyjoTdgkNWrNyeLbznGA4LCUgwF2mazpWR6C08c72BVzmg09pYk
        yu05j75ONXV6nAQuFIno+kOiDdMRFic3Gx5D+zz6sGX6UoIISQkm8CkgqbVVC7z48K3PSniPgyRS6ftcdEehZ1oj7a7pTEM0kz6m5XecS1Ii11aHLgi0
        Ty/goIgbOoEqOkNpP9Jt7arzz2+F6eIfH5kF1Q==
        """;

    /// <summary>
    /// Belongs to the state "grown dictionary", whose bytes depend on the dictionary's bucket
    /// growth as well as on its entries.
    /// </summary>
    private const string GrownDictionary = """
        eNrlV0tv20YQliLJIqmH7SIFih5SHYtCFmzHThqgPjh6RajsCJadiyAoa3IkbUQtmV1SDnPqsdf+jv6H9p8URdFT3z31VLQzFImwSWO0RYyqzRpazn67
        nJ2d+WaWTqVTqdRv2OhJrXgNu/YRyAm0mWQTqLXZHKqVByAVd8TBTm2b/qqVum97voQDAb4nmV2t9Pxzm5sfQnDqzEAcCN+2c6TV6NksANlgHtvDoS7u
        X4gjR0BQ4Cg1OJs7wtJDmfG7vMTrvjxTYNWZ7Fib8xE/Yk+6jjmLEB3HbhcWYGu87XMLOlYRkRbjdt3xhVc0fdnxYB4uNs79AAV17M9JJLzBzcIpU7OO
        GDsoF1GTDBosIMxQfCI64pTPIRJxQpX6LhcncMGkhXrCEa3oe2zu5pULYJ25G3VmTgG3omN2ufIKaEaXiYmPLtQOrUXfdCRsxKbXnblrgwcboy5T3v3x
        uMsFkNLy6ISJWbiYhoU+eB4Xk5bNJuvjlgRog4e70FyJhncd4avQ3tCl+yRu9qfOxR8m1+M3naXp5cQYj7RORhB05k4ks6BIR6RxaAJGYBnB7sKIpOYT
        t8QVbXPIZUM6rsHVoetKxhVsjDFe99ADjgz65BxjTOpDsUyxbQrLBkUheXMZ3Aho4DtMmPDGMVw8Z9A7ND6Bxz4oL3Yh+YmcTTbeSMyjti5qS04X1NLs
        Y2SyHsmdRp4fWuQA4xF2I5O4U0ZzPHMab3G9o+JAnUqmpiHdNo+Q+DzJuLc7oSvC2fD9Fp9MvR4TYC9zKpvK5zOZpZjJpl7S0lEK5rScpml6qK4p/Dkl
        JAJfpvuBQv7W6o5tg+lhMqpaGwRIbtaQyAQwGTzcHQyihR3h3dytVuYK2WTz82c5vPdXc/j89m22b+7f2rlzcw+2378zrF6h7uGKnJAKQU86E4ksoiJR
        rbyiajgclkqaVsr3lyWD4vr0khNTFXm4MxgkK8srtMVojuyoPi0ZVtKvFbBpGv3SaewLuq4j89JamlbkdrexhUzdJqrGv9yveH08oytB+QWzfRiNUhq9
        qEcE14n6eo66Nery2H3Uee+zT4MvPo6ftC6TwA1doy1+wS0SBr+4RzqRSM/p1N6K4M9fmnkvIJnU5W3NoEVbW1u68ad61umoRXJr6m+2dfLP7j95c1Vb
        loL9/69eFPF8pEeja4NJkNo9vDb6/CmU8M0HRNge41IhvzLaJ5e5JHo2H/vM5l4Q66N6cIVn0L6+zKbkEf7DgRoMKbX0AnabJFCaZvOrw9ErvH8yl3IU
        WbmSpEzF4QqrifbvXpvkwrURx91VbqTQa9posdSEBaCc3HQwXN6rejlZDOkcK+hksi1fjC8x8nHmq9egFmR/xg+L1+GgRMXMDIJc+NVEtAz/Nad4/4Qu
        IDfQkusE/BgBRPUbBPwQAXTFvUvA9xEQf6ukv4sAuuo/IODbCKC62iLgmwggavWIbOXkF1O2mMwcsqTwOzWa6g0=
        """;

    /// <summary>
    /// Belongs to the state "tasks only" and is also what Fixture returns for a name it doesn't
    /// know.
    /// </summary>
    private const string TasksOnly = """
        eNrlWM1P40YUj8mXnS/CCrpVpbacq4AgIbAcOEACbNTwIcLuBaHsYD/CFGfsnbEB76nHXvt39H9or/0rqqqq2l6qqpfeqvY9x168wKK2WlTanSjjN2/e
        vHkfv/mwU1oqlfoDCz2plMaw2twCOYBNJtkAZjfZEGrTT0Eq7oiV+dk5+tWmW77t+RJWBPieZHZtetc/srn5MQT7zimIFeHbdpa0FnZtFoBsM48tYNMQ
        O+diyxEQFDlSbc6GjrCMkGZ8jZd5y5dPFFgtJjvWxLDPt9hF1zFPI46BbbcLZ2DrfNPnFnSsEnI2GLdbji+8kunLjgfDULhw5AdIqG1/SCTx29ws7jN1
        2hHHDtIl1CSDNguIV1B8IDpinw8hIrFDlXsuF3twzqSFesIWSfQ8NnTzygWwnrjVFjNPAKciN7tceUU0o8vEwMcQ6qvWWc90JFRj01vO0LXBg2q/y5S3
        c3zc5QJIaaW/x8RpKEzNYg88j4vBhs0G48cbEmATPJyF+srUXHOEr0J7w5A2iZzonTjnr3SOxyOdkemVRBtdGicjiPXEHUhmQYlcpHZoAmZglMHuWSGi
        1i/cMlc0zSqXbem4Ba5WXVcyrqB6jPl6jBFwZNCj4BSOSX1IVii368KyQVFKpkbJjRhtHMOECQ+24fyKQR9Sew+e+6C8OIQUJwo22fhBoh+1dVFbsruo
        RmZvI5KNiO6083zVogAUPsGqbxJ2KmiOZ57EU0x2VJyofcnUSQi3iS0EPk8i7r1OGIqwNxy/wQcn3i4TYI/WVCaVz6fTIzKdSb2maNESzOpZXdeNUN26
        8Ie0IJHxrdYLFOJ3tuXYNpgeLkY1uwkCJDdnEcjEYDJ4Vj84iAQ7wmvUa9NDhWiy+dHlGl74q2v4aGmJNc3m4vxyYwHmHi0f1u5Q9+E98ZA2gl3pDCSi
        iDaJ2vQb2g0PD8tlXS/ne6Mtg/L64haPaRd5Nn9wkNxZ3qAthfW+He1PI4SVjbEiFl2nv6ZhXTQMA5Gn6RpJvL+0XK8/ml+sN+cX6osLjcZSc7nRXGgs
        N+cajSYhNzeD88/NE47jf/Z3PFsusUys/Bmzfej3U/pYJETFoHVhZKnKUZXH6tPOR19+EXzzWfwkuXSCb+gkadA0v+E0CY+uz5MsV/Tq70bsr167NK9x
        0qnbS65IQjMzM0bxRj3j5G6J4p76m2WcYlT/JyPva8lQwv//2xtBJh/p0elcYRKk/hjPlR5/AYgo/fPbYhA915/7zOZeECugHeIOjQ5BZpTiTOXvT6bu
        cJvO3JqpMko/pa1ll3GpMG/pe5m472+zKenCfzhRB+GiCuEZEuXw+kTZS5yxmSHqKlm+ZBQDug/i3llMnj0Z4989isn2XJ/j7CrbVwgxvX820oRIrCQn
        PTgcndVGJXKZ/hny/x5CkEKbL8fnXmjtd28BKDO/4l3kbXCUoJg+hSAbXrRSGb16dTKSsGhhVgkEv2BcKDZfE+cBcX6OODUEiDFJcKnEcMmEwE5in5QZ
        U1S9Q9VD+rSQJcXXpqUdIOfRO35bp8d+4EKRiJ5/RLRhOsLilBPDYxgMjz4P4Pu6BBGSEkzgZ4BktqPwNTm+qOijoo3deCVMpV7eMzXyrprkJK87L6Um
        I6mbLpO5mMiSy68EgsSzJn3eyK85F+RQrqN2XBCoWi+gUMQNzRyLvu9kf6Ib8mXn9RtyaJdGsZ2KbNJ+xDE0bmTuw6iLBLUfEl1a8U/+pjIv
        """;
}
