namespace AudioData;

/// <summary>The long or looping sounds of single devices; a value's name is its clip's.</summary>
public enum Custom_Data
{
    ep1_ample_charge,
    ep1_centrifuge_operation,
    ep2_gas,
    ep5_sizzle,
    ep5_radio_noise,
    ep5_cctv_noise,
    ep7_shatta,
    ep8_charge,
}
