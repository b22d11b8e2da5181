namespace Tools;

/// <summary>One pooled result of a worker request, waiting for its callback on the main thread.</summary>
public sealed class HttpDesc
{
    /// <summary>The client's lock: guards the pool and the result queue.</summary>
    public static readonly object cfg_LockObj = new();

    /// <summary>Records made when the client starts.</summary>
    public const int cfg_CacheCount = 5;

    /// <summary>The response body on success, the error message on failure.</summary>
    public string Param = "";

    public bool bSuccess = true;

    public Action<string>? SuccessFunc;

    public Action<string>? FailFunc;

    /// <summary>True from the moment a result is stored until its callback has run.</summary>
    public bool isUse;

    public void Fill(bool Success, string szParam, Action<string>? FSuccessFunc, Action<string>? FFailFunc)
    {
        bSuccess = Success;
        Param = szParam;
        SuccessFunc = FSuccessFunc;
        FailFunc = FFailFunc;
        isUse = true;
    }

    /// <summary>Runs the callback the result calls for, then frees the record.</summary>
    public void Excute()
    {
        try
        {
            if (bSuccess) SuccessFunc?.Invoke(Param);
            else FailFunc?.Invoke(Param);
        }
        finally
        {
            isUse = false;
        }
    }
}
