// Water lies in a few huge triangles, so unlike everything else it is shaded per pixel.
BETWEEN vec3 world;
BETWEEN vec4 paint;
BETWEEN float surf;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 color;
uniform vec4 tint;
uniform mat4 matrices[1];

void main()
{
    world = (matrices[0] * vec4(position, 1.0)).xyz;
    paint = color * tint;
    surf = cornerUv.x;
    gl_Position = toClip(viewProjection, world);
}
#else
out vec4 pixel;

// A smooth wave from -1 to 1 with period 1, far cheaper than a sine.
vec4 wave(vec4 phase)
{
    vec4 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

void main()
{
    float distance = length(world - eye.xyz);
    vec3 view = (world - eye.xyz) / distance;
    vec4 swell = wave(world.x * vec4(0.021, -0.037, 0.053, 0.011) + world.z * vec4(0.033, 0.017, -0.029, -0.061) + eye.w * 0.07);
    vec4 ripple = wave(world.x * vec4(0.19, -0.11, 0.43, -0.31) + world.z * vec4(0.07, 0.23, -0.21, -0.37)
        + swell.yzwx * 0.45 + eye.w * vec4(0.21, 0.27, -0.33, 0.39));
    float near = 1.0 / (1.0 + distance * 0.012);
    vec2 slope = (ripple.xy + ripple.zw * 0.6) * 0.07 * near + swell.xy * 0.015 * near;
    vec3 facing = normalize(vec3(slope.x, 1.0, slope.y));
    float grazing = 1.0 - abs(dot(view, facing));
    grazing *= grazing;
    float fresnel = grazing * grazing * 0.42;
    vec3 color = mix(paint.rgb * (1.0 + slope.x - slope.y), mix(zenith.rgb, vec3(0.86, 0.95, 1.0), 0.55), fresnel);
    color += vec3(0.7, 0.6, 0.4) * smoothstep(0.975, 0.998, dot(reflect(view, facing), toSun.xyz));

    float lapping = wave(vec4(surf * 2.5 - eye.w * 0.16 + swell.x * 0.2)).x;
    float foam = smoothstep(0.78, 0.92, surf + lapping * 0.26 * surf + ripple.z * 0.04);
    float fogged = mix(distance / (distance + 1500.0) * smoothstep(0.0, 2600.0, distance) * 1.4, fogAt(distance), fogColor.a);
    color = mix(mix(color, vec3(1.0, 0.99, 0.95), foam), mix(horizon.rgb, fogColor.rgb, fogColor.a), min(fogged, 1.0));
    // Like the land, the sea thins into the haze by the far clip; the far shores stand on the haze.
    float edged = clamp((distance - edge.x) * edge.y, 0.0, 1.0);
    color = mix(color, mix(sky(view), fogColor.rgb, fogColor.a), edged);
    pixel = vec4(color, 1.0) * mix(min(paint.a + fresnel + foam * 0.5, 1.0), 1.0, edged);
}
#endif
