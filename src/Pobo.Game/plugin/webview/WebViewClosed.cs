/*
 * Signature for web view closing events; WebViewUI raises its with true.
 */
namespace WexoPlugin.WebView;

public delegate void WebViewClosed(bool status);
