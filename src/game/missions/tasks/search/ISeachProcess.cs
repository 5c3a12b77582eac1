/// <summary>A repeated search for a task's targets.</summary>
public interface ISeachProcess
{
    void Initialize();

    void Processing();

    void Release();
}
