namespace Game;

/// <summary>A row of the car table "plant": one car model per row.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct CarDesc
{
    public int ID;

    public string name;

    public string displayname;

    public int level;

    public float control;

    public float turnFwdDuration;

    public float turnFwdAngleRate;

    public float turnTiltAngle;

    public int icon;

    public string model;

    public int loadScene;

    public decimal output_gold;

    public float gold_interval;

    public decimal output_gold_second;

    public decimal gold;

    public int unlock_buy_gold_level;

    public decimal buy_gold;

    public float add_gold;

    public int diamond;

    public int share_diamond;

    public int unlock_buy_diamond_level;

    public int buy_diamond;

    public int add_diamond;

    public decimal sell_gold;

    public float speed;

    public float driftSpeed;

    public float driftSpeed_percentage;

    public float mass;

    public float driftTime;

    public int bonusCar_level;

    public float flyTime;

    public float flyScale;

    public string desccontrol;

    public int merge_exp;

    public float uiScale;

    public float mapScale;

    /// <summary>Read as the column value × 0.001.</summary>
    public float acc_speed;

    public float add_speed;
}
