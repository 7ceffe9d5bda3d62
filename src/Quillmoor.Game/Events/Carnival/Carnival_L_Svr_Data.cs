namespace Quillmoor.Game.Events;

/// <summary>A row of the carnival page: a task (data type 0) or a pack (1), with the server's progress or times bought.</summary>
public sealed class Carnival_L_Svr_Data
{
    public int dataType, id, day;
    public string name = "";
    public int type, value, tiaozhuan;
    public List<int[]> giftsArray = [];
    public int price, payid, curValue, stateType;
}
