namespace Quillmoor.Bootstrap;

/// <summary>The distribution channels.</summary>
public enum PlatEnum { none, toutiao_a, toutiao_b, toutiao_c, toutiao_d, tiyan, taptap, android_test, ios, ios_test, wx_qorb, tt_qorb, hykb }
