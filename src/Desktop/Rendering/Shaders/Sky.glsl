// The dome and the clouds, centred on the eye and pushed to the far plane.
BETWEEN vec3 paint;
BETWEEN vec3 offSun;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;
uniform mat4 matrices[1];
uniform vec4 tint;      // alpha 0 for the dome, 1 for clouds

void main()
{
    vec3 direction = normalize(mat3(matrices[0]) * position);
    gl_Position = (viewProjection * vec4(direction, 0.0)).xyww;
    paint = mix(mix(sky(direction), color.rgb, color.a * tint.a), fogColor.rgb, fogColor.a);
    offSun = direction - toSun.xyz + tint.a + fogColor.a;
}
#else
out vec4 pixel;

void main()
{
    pixel = vec4(paint + vec3(1.0, 0.9, 0.65) * (0.0011 / (dot(offSun, offSun) + 0.0003)), 1.0);
}
#endif
