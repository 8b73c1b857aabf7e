using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Lumo;

/// <summary>Reads the query of a link.</summary>
public static class QueryUtility
{
    /// <summary>A pair without "=" is a value with no name.</summary>
    public static void ParseQueryString(string query, Encoding encoding, NameValueCollection result) =>
        result.Add(HttpUtility.ParseQueryString(query, encoding));
}
