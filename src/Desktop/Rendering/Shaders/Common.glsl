// Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunProjection;
    vec4 eye;           // w: seconds
    vec4 toSun;         // w: metres per shadow texel
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 fogColor;
    vec4 fog;           // start, 1 / length, density, haze per metre
    vec4 lampPlace;     // w: 1 / range
    vec4 lampLight;
    vec4 edge;          // where the haze at the far clip begins, 1 / its length
};

// The sky's own fog never hides more than this, so the skyline stays.
const float ThickestSkyFog = 0.36;

// One function colours the dome, the fog and every reflection, so they always match.
vec3 sky(vec3 direction)
{
    float up = max(direction.y, 0.0);
    vec3 pale = mix(zenith.rgb, vec3(0.86, 0.95, 1.0), 0.62);
    vec3 color = mix(mix(horizon.rgb, pale, 1.0 - exp(-up * 13.0)), zenith.rgb, smoothstep(0.02, 0.62, up));
    float sunward = max(dot(direction, toSun.xyz), 0.0);
    return color + vec3(0.30, 0.20, 0.06) * sunward * sunward * sunward * sunward;
}

float fogAt(float distance)
{
    float linear = clamp((distance - fog.x) * fog.y, 0.0, 1.0);
    float thin = max(1.0 - exp(-distance * fog.w), linear * ThickestSkyFog);
    return mix(thin, max(linear, 1.0 - exp(-distance * fog.z)), fogColor.a);
}

// Rolls highlights off and applies gamma. Fog is mixed in after this, or the city washes out.
vec3 display(vec3 light)
{
    return pow(light * (1.0 + light * 0.16) / (1.0 + light * 0.5), vec3(1.0 / 2.2));
}

vec4 toClip(mat4 projection, vec3 world)
{
    vec4 clip = projection * vec4(world, 1.0);
    clip.z = 2.0 * clip.z - clip.w;
    return clip;
}
