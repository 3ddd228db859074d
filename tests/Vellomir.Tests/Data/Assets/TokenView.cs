using Utility;

namespace Vellomir.Tests.Data.Assets;

/// <summary>The pooled view of the test template.</summary>
public sealed class TokenView : PoolComponentBasic;
