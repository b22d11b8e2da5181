/*
 * Builds a typed description from one data row of the scenecolor, grid, gridgroup or gridres
 * table. Each reader turns the id into a row number with RowOf, then has TableReader parse the
 * named columns, without touching the caches behind the getters. LoadTables does not fetch these
 * tables, so LoadTable must have stored the one concerned beforehand; on a table that is not
 * loaded, the first integer column throws a FormatException.
 */
using System.Globalization;
using Tools;

namespace Game;

// Readers of four tables the game never loads; kept so the table layouts stay complete. No code calls them.
public sealed partial class TableMgr
{
    internal SceneColorDesc ReadSceneColorDesc(int id)
    {
        const string t = cfg_SceneColorTableName;
        // RowOf gives 0 for an id that no first cell holds. ID is therefore read from the cell,
        // not copied from the argument, and shows which row was really used.
        int row = RowOf(t, id);
        return new SceneColorDesc
        {
            ID = TableReader.GetIntFromTable(t, row, "id"),
            texture = TableReader.GetStringFromTable(t, row, "texture"),
            R = TableReader.GetIntFromTable(t, row, "R"),
            G = TableReader.GetIntFromTable(t, row, "G"),
            B = TableReader.GetIntFromTable(t, row, "B"),
            groundR = TableReader.GetIntFromTable(t, row, "groundR"),
            groundG = TableReader.GetIntFromTable(t, row, "groundG"),
            groundB = TableReader.GetIntFromTable(t, row, "groundB"),
        };
    }

    internal GridDesc ReadGridDesc(int id)
    {
        const string t = cfg_GridTableName;
        int row = RowOf(t, id);
        return new GridDesc
        {
            ID = TableReader.GetIntFromTable(t, row, "id"),
            resId = TableReader.GetIntFromTable(t, row, "resId"),
            dir = TableReader.GetIntFromTable(t, row, "dir"),
            align = TableReader.GetIntFromTable(t, row, "align"),
            length = TableReader.GetIntFromTable(t, row, "length"),
            width = TableReader.GetIntFromTable(t, row, "width"),
            height = TableReader.GetIntFromTable(t, row, "height"),
            liftHeight = TableReader.GetIntFromTable(t, row, "liftHeight"),
            block = TableReader.GetIntFromTable(t, row, "block"),
        };
    }

    internal GridGroupDesc ReadGridGroupDesc(int id)
    {
        const string t = cfg_GridGroupTableName;
        int row = RowOf(t, id);
        var blocks = new List<int>();
        for (int k = 1; k <= 99; k++)
        {
            var column = "block" + k.ToString(CultureInfo.InvariantCulture);
            var cell = TableReader.GetStringFromTable(t, row, column);
            // GetIntFromTable throws on an empty or "undefined" cell, so both are passed over
            // first. An empty cell takes row 0's value before this test: with 5 and 7 in row 0,
            // and only 9 under block1 in row 3, row 3 yields 9 and 7.
            if (cell.Length == 0 || cell == TableReader.Cfg_DefaultValue) continue;
            blocks.Add(TableReader.GetIntFromTable(t, row, column));
        }
        // SceneObjIDs has at least one element, because splitting a blank cell gives a single
        // empty string.
        return new GridGroupDesc
        {
            ID = TableReader.GetIntFromTable(t, row, "id"),
            desc = TableReader.GetStringFromTable(t, row, "desc"),
            showInEditor = TableReader.GetIntFromTable(t, row, "showInEditor"),
            blocks = blocks,
            SceneObjIDs = TableReader.GetStringFromTable(t, row, "sceneObjID").Split(','),
        };
    }

    internal GridResDesc ReadGridResDesc(int id)
    {
        const string t = cfg_GridResTableName;
        int row = RowOf(t, id);
        return new GridResDesc
        {
            ID = TableReader.GetIntFromTable(t, row, "id"),
            name = TableReader.GetStringFromTable(t, row, "name"),
            length = TableReader.GetIntFromTable(t, row, "length"),
            width = TableReader.GetIntFromTable(t, row, "width"),
        };
    }
}
