namespace Tavrin.Jubo2.Services;

/// <summary>How a request to a backend ended.</summary>
public enum SyncDataRequestStatus
{
    Success,
    Timeout,
    InternalError,
    AuthenticationError,
    BadInput,
    InvalidData,
    SaveIsClosed,
    BrokenData,
    OpeningSave,
    InTransmission,
    MayNeedRetry,
    UnknownError,
}
